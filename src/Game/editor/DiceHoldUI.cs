using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A button that does one thing on a tap and another when held: once it has been pressed for
/// <see cref="HoldSeconds"/>, the hold action runs and the release that follows is no tap.
/// </summary>
public sealed class DiceHoldUI : Component
{
    public const float HoldSeconds = 0.5f;

    public Button button = null!;
    public Action onTap = () => { };
    public Action onHold = () => { };

    private float held;
    private bool fired;
    private bool wasPressed;

    protected override void Awake() => button.OnClick.AddListener(Tap);

    protected override void Update()
    {
        var pressed = button.State == SelectionState.Pressed;
        if (pressed && !wasPressed)
        {
            held = 0f;
            fired = false;
        }

        wasPressed = pressed;
        if (!pressed || fired)
        {
            return;
        }

        held += Time.UnscaledDeltaTime;
        if (held >= HoldSeconds)
        {
            fired = true;
            onHold();
        }
    }

    private void Tap()
    {
        if (!fired)
        {
            onTap();
        }

        fired = false;
    }
}
