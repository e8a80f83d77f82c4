using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The wheel's pointer: each peg that passes flicks it aside, and it springs back.</summary>
public sealed class WheelPointer : Component
{
    /// <summary>Degrees a peg pushes the pointer aside (counter-clockwise, the way the board carries it).</summary>
    public const float FlickDegrees = 16f;

    /// <summary>How quickly it springs back, per second.</summary>
    private const float Spring = 14f;

    private float deflection;

    /// <summary>Set while a flick is still springing back.</summary>
    public bool isPlaying;

    public void Flick()
    {
        deflection = FlickDegrees;
        isPlaying = true;
    }

    /// <summary>Back to rest at once.</summary>
    public void Stop()
    {
        deflection = 0f;
        isPlaying = false;
        Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        deflection *= MathF.Exp(-Spring * Time.UnscaledDeltaTime);
        if (deflection < 0.05f)
        {
            Stop();
            return;
        }

        Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, deflection);
    }
}
