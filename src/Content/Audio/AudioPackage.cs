using TolviDressUp.Engine;

namespace TolviDressUp.Content.Audio;

/// <summary>Writes every clip of the catalogue as "Audio/&lt;clip name&gt;.wav", 16-bit mono PCM.</summary>
public static class AudioPackage
{
    public const string Folder = "Audio";

    /// <summary>Renders the clips side by side and writes those whose bytes changed; returns how many clips there are.</summary>
    public static int Write(PackageOutput output)
    {
        Parallel.ForEach(ClipCatalogue.All, recipe => output.Write(Path.Combine(Folder, recipe.Name + ".wav"), Encode(recipe)));
        return ClipCatalogue.All.Count;
    }

    public static byte[] Encode(IClipRecipe recipe)
    {
        var signal = recipe.Render();
        return WavCodec.Encode(new AudioClip(recipe.Name, Mastering.ToPcm(signal), 1, signal.SampleRate));
    }
}
