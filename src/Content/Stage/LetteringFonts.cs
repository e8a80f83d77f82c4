/*
 * Loads two typefaces from files in the given folder and owns them until Dispose, after which
 * neither may be used for drawing.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Stage;

/// <summary>The packaged fonts the text stickers are lettered with: Korean (with Latin) and Japanese.</summary>
public sealed class LetteringFonts : IDisposable
{
    public LetteringFonts(string fontsFolder)
    {
        Korean = Load(Path.Combine(fontsFolder, "NanumGothic.ttf"));
        Japanese = Load(Path.Combine(fontsFolder, "IPAexGothic.ttf"));
    }

    public SKTypeface Korean { get; }

    public SKTypeface Japanese { get; }

    public void Dispose()
    {
        Korean.Dispose();
        Japanese.Dispose();
    }

    /// <summary>
    /// FromFile returns null for data it cannot read as a font, so ?? turns that into an error
    /// separate from the missing file.
    /// </summary>
    private static SKTypeface Load(string file) =>
        File.Exists(file) ? SKTypeface.FromFile(file) ?? throw new InvalidOperationException($"{file} is not a font.")
            : throw new FileNotFoundException("A lettering font is missing.", file);
}
