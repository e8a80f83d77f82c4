using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The intro scene's holder of its canvas and alert; it does not survive the scene.</summary>
public sealed class IntroManager : Component
{
    private const float AlertDelaySeconds = 0.1f;

    private static IntroManager? instance;

    public IntroCanvas introCanvas = null!;

    public AlertView alertView = null!;

    public static IntroManager? Instance => instance;

    /// <summary>Shows a plain alert with <paramref name="text"/> 0.1 s later.</summary>
    public void WaitAlert(string text) => StartCoroutine(CoWaitAlert(text));

    protected override void Awake() => SingleInstance.Claim(ref instance, this, persistent: false);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private IEnumerator CoWaitAlert(string text)
    {
        yield return YieldInstructionCache.WaitForSeconds(AlertDelaySeconds);
        alertView.Alert(text);
    }
}
