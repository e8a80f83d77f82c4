namespace TolviDressUp.Game;

/// <summary>Debug lines that go nowhere, kept for the calls that report to it.</summary>
public static class DebugX
{
    public static void Log(string msg)
    {
    }
}
