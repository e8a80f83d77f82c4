/*
 * Tests how a sprite is found by atlas name and sprite name, using a small package written to disk
 * for each test. A test first writes its atlas pages or single pictures, then calls Load, which
 * builds a host over the package and waits for the loader's callback, and finally asks AtlasInfo.
 * The loaded atlases sit in a static array, so the order of writing, loading and asking matters.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Game.Flow;

/// <summary>The one sprite lookup over a small package: two halves of the interface atlas, part families, folders and what is missing.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class AtlasInfoTests : IDisposable
{
    private readonly TestPackage package = new();
    private HeadlessHost? host;
    private AtlasLoader? loader;

    public void Dispose()
    {
        // The loader exists only if the test reached Load. It is destroyed and a frame is run
        // while its host still lives, and the package goes last because the host is built over it.
        if (loader is not null)
        {
            Component.Destroy(loader.GameObject);
            host!.Step();
        }

        host?.Dispose();
        package.Dispose();
    }

    [Fact]
    public void AnInterfaceSpriteOnlyInTheSecondHalfIsFoundAndLetterCaseMatters()
    {
        WriteAtlas("AllUIAtlas0", "first", "cloth_001");
        WriteAtlas("AllUIAtlas1", "second", "first");
        WriteAtlas("AllCollectionAtlas0", "reward");
        Load();

        Assert.Equal("second", AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "second")?.Name);
        // The name first is in both halves, and the lookup must return the very sprite of half 0,
        // so the earlier half wins.
        Assert.Same(AtlasInfo.atlases![0]!.GetSprite("first"), AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "first"));
        Assert.NotNull(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.ClothAtlas, "cloth_001"));
        // The cloth lookup finds a sprite of the first half but not one that is only in the
        // second.
        Assert.Null(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.ClothAtlas, "second"));
        Assert.NotNull(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, "reward"));
        // Atlas names match by exact letter case, and an unknown name gives null instead of
        // throwing.
        Assert.Null(AtlasInfo.GetAtlasNotNumbering("AllUiAtlas", "second"));
        Assert.Null(AtlasInfo.GetAtlasNotNumbering("NoSuchAtlas", "second"));
    }

    [Fact]
    public void MissingAtlasesAreNoneAndTheLoadStillCallsBack()
    {
        WriteAtlas("AllUIAtlas1", "second");
        var called = Load();

        Assert.True(called);
        // A missing atlas leaves null in its own slot, so the others keep their index and the
        // second half can still be searched.
        Assert.Equal([false, true, false], AtlasInfo.atlases!.Select(a => a is not null));
        Assert.Equal("second", AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "second")?.Name);
        Assert.Null(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, "second"));
        Assert.DoesNotContain(host!.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The family comes from the start of the name, with a leading O ignored. OHandBackC_002 also
    /// begins like the Hand family, so the longer HandBack and HandTrans have to win over Hand.
    /// </summary>
    [Theory]
    [InlineData("HandBackS_003", "HandBack")]
    [InlineData("OHandBackC_002", "HandBack")]
    [InlineData("OHandTransO_001", "HandTrans")]
    [InlineData("OHandS_001", "Hand")]
    [InlineData("HandC_001", "Hand")]
    [InlineData("FrontHair_012", "FrontHair")]
    public void APartSpriteIsFoundInItsFamilyFolder(string spriteName, string family)
    {
        package.WritePng($"Sprites/Parts1920/{family}/{spriteName}.png", Texture.Solid(4, 2, Color.Red));
        Load();

        var sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllPartsAtlas, spriteName);

        // The picture is wider than it is high, so swapped sides would show.
        Assert.Equal((4f, 2f), (sprite!.Rect.Width, sprite.Rect.Height));
    }

    [Theory]
    [InlineData("Object1")]
    [InlineData("Object2")]
    [InlineData("Animal")]
    [InlineData("Text")]
    [InlineData("TextBox")]
    [InlineData("Background")]
    public void StageItemSpritesComeFromTheirFolder(string atlas)
    {
        package.WritePng($"Sprites/{atlas}/item_7.png", Texture.Solid(3, 3, Color.Blue));
        Load();

        Assert.NotNull(AtlasInfo.GetAtlasNotNumbering(atlas, "item_7"));
        // The folder exists but the picture does not, and the answer is null.
        Assert.Null(AtlasInfo.GetAtlasNotNumbering(atlas, "item_8"));
    }

    /// <summary>
    /// Call this after the test files are written. It returns whether the callback came before the
    /// wait ran out, so a load that never calls back ends in false and not in a hang.
    /// </summary>
    private bool Load()
    {
        host = new HeadlessHost(package.Options);
        loader = new GameObject(host.World, nameof(AtlasLoader)).AddComponent<AtlasLoader>();
        var called = false;
        loader.LoadAtlas(() => called = true);
        host.RunUntil(() => called, 20);
        return called;
    }

    private void WriteAtlas(string name, params string[] sprites)
    {
        package.WritePng($"SpriteAtlas/{name}_0.png", Texture.Solid(4 * sprites.Length, 4, Color.White));
        // The sprites stand side by side in cells of 4 by 4: two names make an 8 by 4 page with
        // the second sprite at X = 4.
        var file = new SpriteAtlasFile
        {
            Pages = [$"{name}_0.png"],
            Sprites = sprites.Select((s, i) => new SpriteAtlasEntry { Name = s, X = 4 * i, W = 4, H = 4 }).ToList(),
        };
        package.WriteText($"SpriteAtlas/{name}.json", file.ToJson());
    }
}
