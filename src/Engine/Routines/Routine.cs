/*
 * Advances an iterator method one wait at a time. Each call to Step runs the body until it yields
 * something to wait for, records the kind of wait and its deadline in the properties, and returns
 * true; the caller reads them to decide when to call Step again. Nested iterators run on a stack,
 * and once that is empty or the routine was stopped, Step returns false.
 */
using System.Collections;

namespace TolviDressUp.Engine;

/// <summary>A running iterator method; yield another routine or iterator to wait for it to finish.</summary>
public sealed class Routine : YieldInstruction
{
    /// <summary>
    /// The innermost iterator is on top and is the one advanced; those below resume when it runs
    /// out.
    /// </summary>
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Tells which of the values below counts; the others may be left over from earlier waits.
    /// </summary>
    internal WaitKind Wait { get; private set; }

    internal int ResumeFrame { get; private set; }

    internal double ResumeAt { get; private set; }

    internal Routine? Awaited { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal void Finish()
    {
        IsRunning = false;
        Wait = WaitKind.None;
        stack.Clear();
    }

    /// <summary>Runs until the next wait; returns false when the routine is over.</summary>
    internal bool Step(Time time, bool inEndOfFrame)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                // Its last step may have stopped it (its object hidden), which already emptied the stack.
                if (!IsRunning)
                {
                    break;
                }

                stack.Pop();
                continue;
            }

            // The body can call Finish indirectly and still yield; going on would set a new wait
            // on an ended routine.
            if (!IsRunning)
            {
                break;
            }

            switch (top.Current)
            {
                // Loops instead of returning, so the nested iterator starts in this same step
                // without losing a frame.
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitForSeconds s:
                    Wait = WaitKind.ScaledTime;
                    ResumeAt = time.Elapsed + s.Seconds;
                    return true;
                case WaitForSecondsRealtime r:
                    Wait = WaitKind.RealTime;
                    ResumeAt = time.RealtimeSinceStartup + r.Seconds;
                    return true;
                case WaitForEndOfFrame:
                    Wait = WaitKind.EndOfFrame;
                    // Yielded in frame 10 before the end-of-frame phase, it resumes in frame 10;
                    // yielded during that phase, in frame 11.
                    ResumeFrame = inEndOfFrame ? time.FrameCount + 1 : time.FrameCount;
                    return true;
                case WaitForFixedUpdate:
                    Wait = WaitKind.FixedStep;
                    return true;
                case Routine other:
                    Wait = WaitKind.OtherRoutine;
                    Awaited = other;
                    return true;
                case WaitUntil until:
                    Wait = WaitKind.Condition;
                    Condition = until.Condition;
                    return true;
                // Null and any unrecognised value wait one frame.
                default:
                    Wait = WaitKind.NextFrame;
                    ResumeFrame = time.FrameCount + 1;
                    return true;
            }
        }

        Finish();
        return false;
    }
}
