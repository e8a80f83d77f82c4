using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One closet's entry: the outfit's picture and name, the icons of its parts, how many advertisements are left,
/// and the button to watch one (while the closet is not owned) or to wear the outfit (once it is).
/// </summary>
public class ClosetContent : Component
{
    public Image? imgBg;
    public Image? imgPreview;

    /// <summary>Parent of the part icons; an icon's first child image shows the part.</summary>
    public Transform rootIcon = null!;
    public Template iconTemplate = null!;

    /// <summary>The progress message, given [remaining, watched, needed] as its values.</summary>
    public LocalizedText? textMessage;
    public LocalizedText? textName;
    public GameObject? watchButton;
    public GameObject? wearButton;

    public Closet? closet;
    public IReadOnlyList<ClosetItem> closetItems = [];
    public string[] adCounts = ["0", "0", "0"];

    protected static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the closet screens need XMLManager.");

    /// <summary>Fills the entry with a closet: its picture, its part icons in order, its progress and its button.</summary>
    public void SetCloset(Closet closet)
    {
        this.closet = closet;
        foreach (var icon in rootIcon.Children)
        {
            icon.GameObject.SetActive(false);
        }

        closetItems = Store.ClosetItemsOf(closet.seq);
        if (imgPreview is not null)
        {
            imgPreview.Sprite = closet.Preview;
        }

        textName?.SetKey(closet.productName);
        for (var i = 0; i < closetItems.Count; i++)
        {
            var icon = i < rootIcon.ChildCount ? rootIcon.GetChild(i).GameObject : Instantiate(iconTemplate, rootIcon);
            icon.SetActive(true);
            if (icon.Transform.ChildCount > 0 && icon.Transform.GetChild(0).GameObject.GetComponent<Image>() is { } image)
            {
                image.Sprite = Store.allPartItemDic.TryGetValue(closetItems[i].itemSeq, out var part)
                    ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, part.spriteName)
                    : null;
            }
        }

        AdMessage();
    }

    /// <summary>[remaining, watched, needed] of the closet's own advertisements.</summary>
    public virtual void UpdateAdCounts(string[] adCounts)
    {
        if (closet is null)
        {
            return;
        }

        adCounts[0] = Number(closet.RemainAdCount);
        adCounts[1] = Number(closet.viewAdCount);
        adCounts[2] = Number(closet.adCount);
    }

    /// <summary>Shows the progress in the message while the closet is still to earn, and the button that fits.</summary>
    public void AdMessage()
    {
        var owned = closet?.IsHave == true;
        if (textMessage is not null)
        {
            UpdateAdCounts(adCounts);
            textMessage.SetKey(textMessage.key, adCounts[0], adCounts[1], adCounts[2]);
            textMessage.GameObject.SetActive(!owned);
        }

        watchButton?.SetActive(!owned);
        wearButton?.SetActive(owned);
    }

    public void Background(Sprite? sprite)
    {
        if (imgBg is not null)
        {
            imgBg.Sprite = sprite;
        }
    }

    /// <summary>The watch button: a rewarded video, counted once it is watched to the end.</summary>
    public void ViewAd()
    {
        if (closet is not { } watched || watched.IsHave || TweenUtil.isTweening)
        {
            return;
        }

        AdsManager.Instance?.WatchVideoWithGetCloset(state =>
        {
            if (state == AdsCallbackState.Loading)
            {
                ClosetEvent.NoAdCloset();
            }
            else if (state == AdsCallbackState.Success)
            {
                Watched(watched);
            }
        });
    }

    /// <summary>The wear button: asks for the owned outfit to be put on.</summary>
    public void Wear()
    {
        if (closet is { IsHave: true } && !TweenUtil.isTweening)
        {
            ClosetEvent.WearCloset(closetItems);
        }
    }

    /// <summary>Counts one watched advertisement for the closet and stores its progress.</summary>
    protected virtual void CompleteViewAd(Closet watched)
    {
        watched.ViewAd();
        Store.AddUserHaveCloset(watched);
    }

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The entry may have been refilled or taken down while the video played: the count still goes to the closet watched.
    private void Watched(Closet watched)
    {
        CompleteViewAd(watched);
        if (IsAlive && closet == watched)
        {
            AdMessage();
        }

        if (watched.IsHave)
        {
            ClosetEvent.GetCloset(watched);
        }
    }
}
