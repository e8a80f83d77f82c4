using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>A component that only runs routines the test hands it.</summary>
internal sealed class RoutineHost : Component
{
}
