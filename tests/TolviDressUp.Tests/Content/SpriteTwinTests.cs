using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>The twice-as-large twins of the package's sprites, which large pictures draw in their place.</summary>
public sealed class SpriteTwinTests
{
    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");

    public static TheoryData<string> Folders =>
        [.. Directory.GetDirectories(Path.Combine(packageRoot, ResourceStore.DetailFolder)).Select(Path.GetFileName).OfType<string>().Order()];

    [Theory]
    [MemberData(nameof(Folders))]
    public void EverySpriteHasATwinTwiceItsSizeWhichAveragedDownShowsTheSpriteWithLinesAsThick(string folder)
    {
        var twins = Directory.GetFiles(Path.Combine(packageRoot, ResourceStore.DetailFolder, folder), "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(twins);
        var sprites = Directory.GetFiles(Path.Combine(packageRoot, "Sprites", folder), "*.png", SearchOption.AllDirectories);
        Assert.Equal(
            sprites.Select(f => Path.GetRelativePath(packageRoot, f)[ResourceStore.SpritesFolder.Length..]).Order(),
            twins.Select(f => Path.GetRelativePath(packageRoot, f)[ResourceStore.DetailFolder.Length..]).Order());
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(twins, twinPath =>
        {
            var relative = Path.GetRelativePath(Path.Combine(packageRoot, ResourceStore.DetailFolder), twinPath);
            var sprite = Texture.Decode(File.ReadAllBytes(Path.Combine(packageRoot, "Sprites", relative)), relative)!;
            var twin = Texture.Decode(File.ReadAllBytes(twinPath), relative)!;
            if ((twin.Width, twin.Height) != (sprite.Width * 2, sprite.Height * 2))
            {
                faults.Add($"{relative}: {twin.Width} x {twin.Height} for a {sprite.Width} x {sprite.Height} sprite");
                return;
            }

            // Lines drawn half as thick, or the drawing shifted, come to about as much difference as the sprite has change
            // (0.7 and more); the edges alone of a garment's nearly flat white fill come to half of it.
            var difference = RelativeDifference(sprite, twin);
            if (difference > 0.6f)
            {
                faults.Add($"{relative}: differs from its sprite by {difference:F2} of its change");
            }
        });

        Assert.Empty(faults);
    }

    // How far the twin averaged down is from the sprite, against how much the sprite changes from pixel to pixel:
    // a flat area counts for nothing, so a few outlines on a large empty sprite weigh as much as on a small full one.
    private static float RelativeDifference(Texture sprite, Texture twin)
    {
        var small = sprite.Pixels.ToArray();
        var large = twin.Pixels.ToArray();
        var (difference, change) = (0L, 1L);
        for (var y = 0; y < sprite.Height; y++)
        {
            for (var x = 0; x < sprite.Width; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    int Large(int lx, int ly) => large[(((ly * twin.Width) + lx) * 4) + channel];
                    int Small(int sx, int sy) => small[(((Math.Min(sy, sprite.Height - 1) * sprite.Width) + Math.Min(sx, sprite.Width - 1)) * 4) + channel];
                    var averaged = (Large(2 * x, 2 * y) + Large((2 * x) + 1, 2 * y) + Large(2 * x, (2 * y) + 1) + Large((2 * x) + 1, (2 * y) + 1)) / 4;
                    difference += Math.Abs(averaged - Small(x, y));
                    change += Math.Abs(Small(x + 1, y) - Small(x, y)) + Math.Abs(Small(x, y + 1) - Small(x, y));
                }
            }
        }

        return difference / (float)change;
    }
}
