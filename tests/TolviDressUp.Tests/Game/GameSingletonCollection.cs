namespace TolviDressUp.Tests.Game;

/// <summary>Tests of the game's single-instance services, which live in statics: they never run alongside others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameSingletonCollection
{
    public const string Name = "Game singletons";
}
