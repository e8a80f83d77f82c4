using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>
/// A part brings its sleeves, back pieces and costume hands through links; sleeves and back pieces share the
/// part's sprite number (hands are shared by many garments), and a piece that only comes with another part is
/// reached by exactly one link.
/// </summary>
public sealed class PartLinkTests
{
    private static readonly IReadOnlyList<PartDrawing> drawings = PartCatalogue.All();

    [Fact]
    public void EveryLinkNamesACataloguePartAndSleevesAndBacksShareItsNumber()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);

        Assert.All(drawings.Where(d => d.Link.Length > 0), d =>
        {
            Assert.True(byName.TryGetValue(d.Link, out var linked), $"{d.SpriteName} links the missing {d.Link}");
            if (!SpriteNames.IsHand(linked!.Layer))
            {
                Assert.Equal(d.Number, linked.Number);
            }
        });
    }

    [Fact]
    public void EverySleeveAndBackPieceIsLinkedFromExactlyOnePart()
    {
        var links = drawings.Where(d => d.Link.Length > 0).ToLookup(d => d.Link, StringComparer.Ordinal);
        var companions = drawings.Where(d => PartCatalogue.IsCompanion(d.SpriteName));

        Assert.All(companions, d => Assert.True(links[d.SpriteName].Count() == 1, $"{d.SpriteName} is linked from {links[d.SpriteName].Count()} parts"));
    }

    [Fact]
    public void NoLinkChainComesBackToAKindItHasAlreadyPutOn()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);

        // Taking a kind off takes its links off too, so a chain through the same kind twice would never end.
        Assert.All(drawings, d =>
        {
            var kinds = new HashSet<KindType> { OrderUtil.OrderToKind(d.Layer) };
            for (var link = d.Link; link.Length > 0; link = byName[link].Link)
            {
                Assert.True(kinds.Add(OrderUtil.OrderToKind(byName[link].Layer)), $"{d.SpriteName} reaches its kind again through {link}");
            }
        });
    }
}
