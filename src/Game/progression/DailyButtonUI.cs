using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One day of the daily strip: its number, its coins, and a check mark once taken.</summary>
public sealed class DailyButtonUI : Component
{
    public Button thisButton = null!;
    public Image thisImage = null!;
    public GameObject checkObj = null!;
    public Image rewardImage = null!;
    public LocalizedText dayText = null!;
    public Text coinText = null!;

    /// <summary>Today's reward, still to be taken: the only day a tap pays.</summary>
    public bool canReward;

    public int Day { get; set; }

    public void SetDay(int day, int coins)
    {
        Day = day;
        dayText.SetKey(StringInfo.DailyDay, day);
        coinText.Value = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetCheckObj(bool check) => checkObj.SetActive(check);

    public void SetThisButtonColor(Color color) => thisImage.Color = color;

    public void SetRewardImage(Sprite? sprite) => rewardImage.Sprite = sprite;
}
