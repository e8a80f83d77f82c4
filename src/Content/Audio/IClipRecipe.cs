namespace TolviDressUp.Content.Audio;

/// <summary>One sound of the game: the clip name it is played by, and how it is synthesised.</summary>
public interface IClipRecipe
{
    string Name { get; }

    Signal Render();
}
