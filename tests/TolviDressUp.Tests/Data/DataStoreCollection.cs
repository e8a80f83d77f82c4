namespace TolviDressUp.Tests.Data;

/// <summary>Tests of the data store and the layer tables, whose single instances live in statics: they never run alongside others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DataStoreCollection
{
    public const string Name = "Data store";
}
