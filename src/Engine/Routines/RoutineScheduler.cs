/*
 * Holds the suspended routines and steps those whose wait is over. Start runs a routine up to its
 * first wait at once and lists it only if it is still going. Each Run method gives Resume its own
 * test for what is due, and the owner is told through ForgetRoutine when a step ends a routine.
 */
namespace TolviDressUp.Engine;

/// <summary>Resumes waiting routines at their points of the frame.</summary>
internal sealed class RoutineScheduler(Time time)
{
    private readonly List<Routine> waiting = [];
    private readonly List<Routine> batch = [];

    public int Count => waiting.Count;

    public void Start(Routine routine)
    {
        if (routine.Step(time, inEndOfFrame: false))
        {
            waiting.Add(routine);
        }
        else
        {
            routine.Owner.ForgetRoutine(routine);
        }
    }

    /// <summary>Resumes routines waiting for the next frame, for time or for a condition.</summary>
    public void RunFrame() => Resume(inEndOfFrame: false, static (r, t) => r.Wait switch
    {
        WaitKind.NextFrame => t.FrameCount >= r.ResumeFrame,
        WaitKind.ScaledTime => t.Elapsed >= r.ResumeAt,
        WaitKind.RealTime => t.RealtimeSinceStartup >= r.ResumeAt,
        WaitKind.OtherRoutine => r.Awaited is not { IsRunning: true },
        WaitKind.Condition => r.Condition!(),
        _ => false,
    });

    public void RunEndOfFrame() =>
        Resume(inEndOfFrame: true, static (r, t) => r.Wait == WaitKind.EndOfFrame && t.FrameCount >= r.ResumeFrame);

    public void RunFixedStep() => Resume(inEndOfFrame: false, static (r, _) => r.Wait == WaitKind.FixedStep);

    private void Resume(bool inEndOfFrame, Func<Routine, Time, bool> due)
    {
        // Due routines are collected first because a step may call Start, and adding to the
        // waiting list while enumerating it would throw.
        batch.Clear();
        foreach (var r in waiting)
        {
            // An owner that is being destroyed gets no more callbacks, its routines included.
            if (r.IsRunning && !r.Owner.IsDestroying && due(r, time))
            {
                batch.Add(r);
            }
        }

        foreach (var r in batch)
        {
            // Checked again, since an earlier routine in the batch may have finished this one.
            if (r.IsRunning && !r.Step(time, inEndOfFrame))
            {
                r.Owner.ForgetRoutine(r);
            }
        }

        waiting.RemoveAll(static r => !r.IsRunning);
    }
}
