using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The lamps around the wheel's rim: they twinkle in turn while it waits, chase round while it spins, flash on a win and go dark on a miss.</summary>
public sealed class WheelLamps : Component
{
    public enum Mode
    {
        Idle,
        Spin,
        Win,
        Miss,
    }

    private const float IdleStep = 0.5f;
    private const float ChaseStep = 0.05f;
    private const float FlashStep = 0.12f;

    public readonly List<Image> lamps = [];
    public Sprite? lampOn;
    public Sprite? lampOff;

    private float clock;
    private int step;

    public Mode Current { get; private set; }

    public void SetMode(Mode next)
    {
        Current = next;
        clock = 0f;
        step = 0;
        Light();
    }

    protected override void Update()
    {
        clock += Time.UnscaledDeltaTime;
        var length = Current switch
        {
            Mode.Idle => IdleStep,
            Mode.Spin => ChaseStep,
            Mode.Win => FlashStep,
            _ => float.PositiveInfinity,
        };
        if (clock < length)
        {
            return;
        }

        clock -= length;
        step++;
        Light();
    }

    private void Light()
    {
        for (var i = 0; i < lamps.Count; i++)
        {
            var lit = Current switch
            {
                Mode.Idle => (i + step) % 2 == 0,

                // Two lit lamps in every four, running clockwise.
                Mode.Spin => ((((i - step) % 4) + 4) % 4) < 2,
                Mode.Win => step % 2 == 0,
                _ => false,
            };
            lamps[i].Sprite = lit ? lampOn : lampOff;
        }
    }
}
