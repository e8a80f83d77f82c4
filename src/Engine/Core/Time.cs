namespace TolviDressUp.Engine;

/// <summary>Frame timing: scaled game time, unscaled time, real time since start-up and the frame count.</summary>
public sealed class Time
{
    private float timeScale = 1f;
    private float deltaTime;
    private float fixedAccumulator;

    /// <summary>Seconds of scaled time of this frame (the fixed step length inside a fixed update).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    /// <summary>Real seconds since start-up, independent of time scale and frame caps.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public double FixedElapsed { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>A frame longer than this is treated as this long, so a stall does not run hundreds of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    internal void BeginFrame(double realDelta)
    {
        FrameCount++;
        RealtimeSinceStartup += realDelta;
        UnscaledDeltaTime = (float)Math.Min(realDelta, MaximumDeltaTime);
        deltaTime = UnscaledDeltaTime * timeScale;
        UnscaledElapsed += UnscaledDeltaTime;
        fixedAccumulator += deltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulated time, if there is one.</summary>
    internal bool TryBeginFixedStep()
    {
        if (fixedAccumulator < FixedDeltaTime)
        {
            return false;
        }

        fixedAccumulator -= FixedDeltaTime;
        FixedElapsed += FixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;

    internal void AdvanceScaledTime() => Elapsed += deltaTime;
}
