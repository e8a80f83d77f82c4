using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The button that opens the collection screen; its check mark shows while something there waits to be claimed.</summary>
public sealed class RewardButtonUI : Component
{
    public Image rewardButtonImage = null!;
    public GameObject checkImg = null!;
    public bool check;
    public GameObject collectionPanel = null!;

    public bool isTweening => TweenUtil.isTweening;

    /// <summary>Some open collection has a stage to claim or a final reward not taken yet.</summary>
    public void SetCollectionCheck() => check = XMLManager.Instance is { } store && CollectionSeed.CheckAndSaveAllIsClear(store);

    public void SetCheckImg() => checkImg.SetActive(check);

    public void OnCollectionButtonClick()
    {
        if (isTweening)
        {
            return;
        }

        collectionPanel.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (InGameManager.Instance is { } game)
        {
            game.rewardButtonUI = this;
        }

        SetCollectionCheck();
        SetCheckImg();
    }
}
