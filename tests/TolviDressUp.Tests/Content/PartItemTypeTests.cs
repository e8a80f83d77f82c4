/*
 * Checks how parts are obtained, both on the catalogue's drawings and on the position document
 * built from them. The first two tests look drawings up by sprite name and compare item types. The
 * last renders the drawings, builds the document in memory and finds each rendered part's row
 * through its item code.
 */
using System.Globalization;
using System.Xml;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>How the parts are obtained: what a new character wears and the shared hands are always there, and
/// what comes with a part is obtained the same way as the part.</summary>
public sealed class PartItemTypeTests
{
    private static readonly IReadOnlyList<PartDrawing> drawings = PartCatalogue.All();

    [Fact]
    public void TheDefaultOutfitAndEveryNamedHandOrBodyAreBasic()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);
        // Hand and Body are empty on a drawing that names none, and several garments may name the
        // same one, hence this filter and the Distinct below.
        var named = drawings.Select(d => d.Hand).Concat(drawings.Select(d => d.Body)).Where(n => n.Length > 0);

        Assert.All(ContactSheet.DefaultOutfit.Concat(named).Distinct(), name => Assert.Equal(ItemType.nomalItem, byName[name].ItemType));
    }

    [Fact]
    public void LinkedPiecesAndTheRightEyeAreObtainedLikeThePartThatBringsThem()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);

        Assert.All(drawings.Where(d => d.Link.Length > 0 && PartCatalogue.IsCompanion(d.Link)), d => Assert.Equal((d.ItemType, d.WheelWeight), (byName[d.Link].ItemType, byName[d.Link].WheelWeight)));
        // A right eye is paired with the left eye of the same number, not through a link.
        Assert.All(drawings.Where(d => d.Layer == OrderType.EyeRight), d => Assert.Equal(byName[SpriteNames.Of(OrderType.EyeLeft, d.Number)].ItemType, d.ItemType));
    }

    [Fact]
    public void ThePositionRowsCarryEachPartsItemTypeAndAWheelItemItsWeight()
    {
        var parts = PartGenerator.RenderAll(drawings);
        var rows = PartGenerator.Build(parts).PartItemPositionData.SelectNodes("//row")!.Cast<XmlElement>().ToDictionary(r => r.GetAttribute("item_seq"));
        var order = LayerTables.CreateOrder();

        Assert.All(parts, p =>
        {
            var row = rows[ParseItemSeq.MakeItemSeq(order[p.Layer], p.Source.Number)];
            Assert.Equal(((int)p.Source.ItemType).ToString(CultureInfo.InvariantCulture), row.GetAttribute("item_type"));
            var weight = row.GetAttribute("wheel_weight");
            // A wheel item needs a weight above 0; for other types the attribute has to be absent,
            // so even a weight of 0 fails.
            Assert.True(p.Source.ItemType == ItemType.wheelItem ? int.Parse(weight, CultureInfo.InvariantCulture) > 0 : !row.HasAttribute("wheel_weight"), $"{p.SpriteName} weighs \"{weight}\"");
        });
        foreach (var part in parts)
        {
            part.Bitmap.Dispose();
        }
    }
}
