using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The editor's wheel button: it opens the wheel, and while the wheel cools down its ring refills and it counts the seconds.</summary>
public sealed class FortuneWheelButtonUI : Component
{
    public Image coolDownImage = null!;
    public Text secontText = null!;
    public FortuneWheelView FortuneWheelPanel = null!;

    public void OnFortuneWheelClick() => FortuneWheelPanel.Show();

    protected override void Start() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        if (InGameManager.Instance is { } game)
        {
            WheelCooldownDisplay.Show(game, coolDownImage, secontText, World.Localization.Localize(StringInfo.GO));
        }
    }
}
