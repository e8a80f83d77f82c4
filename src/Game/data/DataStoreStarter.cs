using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Starts the data store's load when its scene starts and logs what it loaded.</summary>
public sealed class DataStoreStarter : Component
{
    /// <summary>The load has completed.</summary>
    public bool IsReady { get; private set; }

    protected override void Start()
    {
        var store = XMLManager.Instance;
        if (store is null)
        {
            Log.Error("No data store to start.");
            return;
        }

        store.InitXml(() =>
        {
            IsReady = true;
            Log.Info($"Data store loaded: {store.allPartItemDic.Count} parts, {store.listAllObjDic.Values.Sum(g => g.Count)} stage items.");
        });
    }
}
