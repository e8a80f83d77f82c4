/*
 * Records which life-cycle methods run on a component and on which frame, and lets a test run its
 * own code inside Update or FixedUpdate. Those two update their counters and the journal before
 * calling the hook, so a hook already sees the current call. Values that Awake should see must be
 * set in the AddComponent callback.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>Writes each life-cycle call to a journal (shared between probes) as "object.Method".</summary>
internal sealed class LifecycleProbe : Component
{
    public List<string> Journal { get; set; } = [];

    /// <summary>Something a template or builder sets before Awake.</summary>
    public int Setting { get; set; }

    /// <summary>
    /// Setting as it stood when Awake ran, or -1 if Awake has not run; later changes to Setting do
    /// not show here.
    /// </summary>
    public int SettingAtAwake { get; private set; } = -1;

    public Action<LifecycleProbe>? WhenUpdate { get; set; }

    public Action<LifecycleProbe>? WhenFixedUpdate { get; set; }

    public int Starts { get; private set; }

    public int FixedUpdates { get; private set; }

    public int Updates { get; private set; }

    public int LateUpdates { get; private set; }

    /// <summary>
    /// Stays -1 until Start runs.
    /// </summary>
    public int StartFrame { get; private set; } = -1;

    public List<int> UpdateFrames { get; } = [];

    protected internal override void Awake()
    {
        SettingAtAwake = Setting;
        Note(nameof(Awake));
    }

    protected internal override void OnEnable() => Note(nameof(OnEnable));

    protected internal override void Start()
    {
        Starts++;
        StartFrame = Time.FrameCount;
        Note(nameof(Start));
    }

    protected internal override void FixedUpdate()
    {
        FixedUpdates++;
        Note(nameof(FixedUpdate));
        WhenFixedUpdate?.Invoke(this);
    }

    protected internal override void Update()
    {
        Updates++;
        UpdateFrames.Add(Time.FrameCount);
        Note(nameof(Update));
        WhenUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate()
    {
        LateUpdates++;
        Note(nameof(LateUpdate));
    }

    protected internal override void OnDisable() => Note(nameof(OnDisable));

    protected internal override void OnDestroy() => Note(nameof(OnDestroy));

    /// <summary>
    /// Gives entries such as "Bed.Awake", the form the tests compare with.
    /// </summary>
    private void Note(string method) => Journal.Add($"{Name}.{method}");
}
