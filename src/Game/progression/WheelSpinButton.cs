using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The wheel's spin button. A press is ignored while a popup animates or once nothing is left to win; during the
/// cooldown it only says to wait; otherwise it starts the spin and the button dims and brightens again.
/// </summary>
public sealed class WheelSpinButton : Component
{
    private const float PressSeconds = 0.3f;

    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1f);

    public FortuneWheelView view = null!;
    public WheelSpinner spinner = null!;
    public Image image = null!;

    /// <summary>False once every prize is owned: the button is grey and does nothing.</summary>
    public bool maySpin = true;

    /// <summary>Whether the cooldown is over; the view sets it from the game manager at each press.</summary>
    public bool interactable = true;

    public void OnPress()
    {
        if (TweenUtil.isTweening || !maySpin || spinner.isSpinning)
        {
            return;
        }

        view.SetWheelInteractable();
        if (!interactable)
        {
            view.AlertCooldown();
            return;
        }

        spinner.Spin();
        Tweens.Virtual(World, -0.2f, 0.2f, PressSeconds, value =>
        {
            var k = 0.8f + MathF.Abs(value);
            image.Color = new Color(k, k, k, 1f);
        }).OnComplete(() => image.Color = Color.White).SetTarget(image);
    }

    /// <summary>Grey and idle, or white and ready.</summary>
    public void SetMaySpin(bool value)
    {
        maySpin = value;
        image.Color = value ? Color.White : Grey;
    }
}
