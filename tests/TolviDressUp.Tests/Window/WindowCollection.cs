namespace TolviDressUp.Tests.Window;

/// <summary>Window tests share one window and never run in parallel with each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowGame>
{
    public const string Name = "Window";
}
