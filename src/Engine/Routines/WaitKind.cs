/*
 * Names what a suspended routine waits for, as RoutineScheduler tests it.
 */
namespace TolviDressUp.Engine;

internal enum WaitKind
{
    None,
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    FixedStep,
    OtherRoutine,
    Condition,
}
