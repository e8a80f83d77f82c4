using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Hair in three layers: the back hair behind the head, the side locks and the bangs in front, one style per
/// number (<see cref="HairStyles"/>), and the feeler hairs on top.
/// </summary>
public static class HairArt
{
    public static IEnumerable<PartDrawing> All()
    {
        for (var n = 1; n <= HairStyles.All.Count; n++)
        {
            var style = HairStyles.All[n - 1];
            yield return new PartDrawing(OrderType.BackHair, n, style.Back);
            yield return new PartDrawing(OrderType.SideHair, n, style.Side);
            yield return new PartDrawing(OrderType.FrontHair, n, style.Front);
        }

        foreach (var feeler in HairFeelers.All())
        {
            yield return feeler;
        }
    }
}
