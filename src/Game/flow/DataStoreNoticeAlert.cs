using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Tells the player in the scene's alert what the data store reports while the scene is up (a change the writer
/// could not put on disk), once no other alert is being read.
/// </summary>
public sealed class DataStoreNoticeAlert : Component
{
    public AlertView alertView = null!;

    private readonly Queue<string> waiting = new();

    protected override void OnEnable()
    {
        if (XMLManager.Instance is { } store)
        {
            store.NoticeRaised += Heard;
        }
    }

    protected override void OnDisable()
    {
        if (XMLManager.Instance is { } store)
        {
            store.NoticeRaised -= Heard;
        }
    }

    protected override void Update()
    {
        if (waiting.Count > 0 && !alertView.IsOpen)
        {
            alertView.CheckAlert(waiting.Dequeue(), new AlertViewOptions());
        }
    }

    private void Heard(DataStoreNotice notice) => waiting.Enqueue(DataStoreNoticeText.For(notice, World.Localization));
}
