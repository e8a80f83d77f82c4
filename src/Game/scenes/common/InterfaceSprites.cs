using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The shared interface pieces of the "Interface" atlas (panels, buttons, fields, toggles, sliders).</summary>
public static class InterfaceSprites
{
    public const string AtlasName = "Interface";

    /// <summary>The named piece, or null (with the store's error line) when the package lacks it.</summary>
    public static Sprite? Get(World world, string name)
    {
        var sprite = world.Resources.LoadAtlas(AtlasName)?.GetSprite(name);
        if (sprite is null)
        {
            world.Log.Error($"Interface sprite '{name}' is missing.");
        }

        return sprite;
    }
}
