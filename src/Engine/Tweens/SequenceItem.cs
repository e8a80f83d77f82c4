namespace TolviDressUp.Engine;

/// <summary>One tween or callback of a sequence, at its place on the timeline.</summary>
internal sealed class SequenceItem(double start, TweenBase? tween, Action? callback)
{
    /// <summary>The driven time of a tween shown as before its start.</summary>
    public const double NotReached = -1.0;

    public double Start { get; set; } = start;

    public TweenBase? Tween { get; } = tween;

    public Action? Callback { get; } = callback;

    /// <summary>Where the tween was last put, so a finished or waiting tween is not set again every frame.</summary>
    public double DrivenTime { get; set; } = double.NaN;

    public int DrivenShifts { get; set; }
}
