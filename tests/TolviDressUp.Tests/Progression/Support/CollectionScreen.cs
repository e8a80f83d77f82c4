using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Progression.Support;

/// <summary>The collection screen of the scene a <see cref="PanelFixture"/> opened, driven by real taps.</summary>
internal sealed class CollectionScreen(PanelFixture fixture)
{
    public CollectionViewUI View => fixture.Panels.Collections;

    public ItemGetPopupUI Popup => fixture.Panels.ItemGetPopup;

    /// <summary>The stored state of collection 0, read again from the document.</summary>
    public CollectionSet Stored => fixture.Store.LoadAllCollections()[0];

    /// <summary>The check mark of the editor's collection button.</summary>
    public GameObject CheckMark => Button.checkImg;

    public RewardButtonUI Button => InMakingManager.Instance!.makingCanvas.Transform.Find("TopArea")!.Find("CollectionButton")!.GameObject.GetComponent<RewardButtonUI>()!;

    /// <summary>Opens the screen with the editor's collection button and lets it open.</summary>
    public void OpenFromEditor()
    {
        // The scene's alert pops open as it is built, and the button waits for every popup animation.
        fixture.TapWhenOpen(Button.Transform);
        Assert.True(View.IsOpen, "the collection screen did not open");
        fixture.Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    /// <summary>The claim button of the bottom area that is shown.</summary>
    public Button GetButton => View.reqBottomView.GameObject.ActiveSelf ? View.reqBottomView.reqGetButton : View.rewBottomView.rewGetButton;

    public Text GetButtonText => View.reqBottomView.GameObject.ActiveSelf ? View.reqBottomView.reqGetButtonText : View.rewBottomView.rewGetButtonText;

    /// <summary>Taps the claim button and runs the stamping until the popup shows.</summary>
    public void Claim()
    {
        fixture.TapWhenOpen(GetButton.Transform);
        Assert.True(fixture.Host.RunUntil(() => Popup.IsOpen, 300), "no popup after the claim");
    }

    /// <summary>Taps the open popup once its opening animation has played.</summary>
    public void TapPopup()
    {
        fixture.TapWhenOpen(Popup.Transform);
        Assert.False(Popup.IsOpen, "the popup stayed open");
    }

    public void TapBox(int index)
    {
        var box = View.itemButtonsObj[index].Transform;
        fixture.ScrollIntoView(box, View.colItemScrollRect);
        fixture.TapWhenOpen(box);
    }

    /// <summary>Moves collection 0 on to stage <paramref name="level"/> in the document, as claims would have.</summary>
    public static void Reach(XMLManager store, int level)
    {
        for (var i = 0; i < level; i++)
        {
            store.SaveCollectionLevelUp("0");
        }
    }

    /// <summary>Gives the player every item stage <paramref name="stage"/> of collection 0 requires; returns them.</summary>
    public static List<UserHave> OwnRequirements(XMLManager store, int stage)
    {
        var set = store.LoadAllCollections()[0];
        var required = set.Required(stage);
        foreach (var item in required)
        {
            store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        return required;
    }

    public static int Owned(XMLManager store, UserHave item) =>
        store.SelectHAVE_ITEMBySeq_name(item.seqName).Count(e => e.GetAttribute(item.seqName) == item.itemSeq);

    public static string Seq(int n) => n.ToString(CultureInfo.InvariantCulture);
}
