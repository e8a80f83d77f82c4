using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The shared interface pieces (panels, buttons, fields, toggles, sliders) of the packed interface atlas, searched in both halves.</summary>
public static class InterfaceSprites
{
    public static readonly string[] AtlasNames = ["AllUIAtlas0", "AllUIAtlas1"];

    /// <summary>The named piece, or null (with the store's error line) when the package lacks it.</summary>
    public static Sprite? Get(World world, string name)
    {
        foreach (var atlas in AtlasNames)
        {
            if (world.Resources.LoadAtlas(atlas)?.GetSprite(name) is { } sprite)
            {
                // A piece is taken to be shown: its page decodes on a worker while the screen is built.
                sprite.Texture.DecodeInBackground();
                return sprite;
            }
        }

        world.Log.Error($"Interface sprite '{name}' is missing.");
        return null;
    }
}
