/*
 * Watches for a press each frame, converts its screen position to world space through the main
 * camera and shows the ripple there. The ripple is created under this object on the first press
 * and reused afterwards.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The touch ripple: one ripple object, moved to every touch and restarted; a single instance for the whole run.</summary>
public sealed class TouchEffect : Component
{
    private static TouchEffect? instance;

    public Template rippleTemplate = TouchRipple.Template;

    public GameObject? goEffect;

    public static TouchEffect? Instance => instance;

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || World.MainCamera is not { } camera)
        {
            return;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        var at = new Vector3(world.X, world.Y, 0f);
        // Also true when the stored ripple has been destroyed, so a new one takes its place.
        if (goEffect is not { IsAlive: true })
        {
            goEffect = rippleTemplate.Instantiate(World, Transform);
            goEffect.Transform.Position = at;
            return;
        }

        // Switching off and on again runs OnEnable, which restarts a ripple that is still playing.
        goEffect.SetActive(false);
        goEffect.Transform.Position = at;
        goEffect.SetActive(true);
    }
}
