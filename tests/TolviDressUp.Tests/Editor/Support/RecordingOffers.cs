/*
 * Answers the unlock paths by adding one line to Calls, in call order: the method's name, then any
 * arguments parted by spaces, with a part shown by its sprite name.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>The unlock paths, written down as they are asked for.</summary>
internal sealed class RecordingOffers : IPartUnlockOffers
{
    public List<string> Calls { get; } = [];

    public void AlertADAndGetItem(CharPart charPart) => Calls.Add($"AlertADAndGetItem {charPart.charPartItem.spriteName}");

    public void AlertAD(string seqName, string itemSeq) => Calls.Add($"AlertAD {seqName} {itemSeq}");

    public void GoStoreView() => Calls.Add("GoStoreView");

    public void GoCollectionView() => Calls.Add("GoCollectionView");

    public void GoFortuneWheelView() => Calls.Add("GoFortuneWheelView");
}
