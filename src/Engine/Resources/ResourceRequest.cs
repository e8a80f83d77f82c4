namespace TolviDressUp.Engine;

/// <summary>A resource load that is done from the frame after it was asked for.</summary>
public sealed class ResourceRequest<T>(Func<T?> load, Time time)
    where T : class
{
    private readonly int requestedFrame = time.FrameCount;
    private bool loaded;
    private T? asset;

    public bool IsDone => time.FrameCount > requestedFrame;

    /// <summary>The resource once done (null if it was missing); null before.</summary>
    public T? Asset
    {
        get
        {
            if (!IsDone)
            {
                return null;
            }

            if (!loaded)
            {
                asset = load();
                loaded = true;
            }

            return asset;
        }
    }
}
