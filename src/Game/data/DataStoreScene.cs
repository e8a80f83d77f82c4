using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A scene that only starts the data store (the layer tables and the documents), for runs that need the data folder made.</summary>
public static class DataStoreScene
{
    public const string Name = "DataStore";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        new GameObject(world, nameof(LayerManager)).AddComponent<LayerManager>();
        new GameObject(world, nameof(XMLManager)).AddComponent<XMLManager>();
        new GameObject(world, nameof(DataStoreStarter)).AddComponent<DataStoreStarter>();
    }
}
