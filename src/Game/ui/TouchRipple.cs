/*
 * Builds a template with a ring sprite and this component, which animates the ring by its age.
 * Enabling sets the age to zero, Update advances it in unscaled time, and Apply turns it into
 * scale and alpha. At the end the object only deactivates itself, so the same copy can be shown
 * again.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A ring that grows and fades where the screen was touched; showing it again restarts it.</summary>
public sealed class TouchRipple : Component
{
    private const float Lifetime = 0.35f;
    private float age;
    private SpriteRenderer? ring;

    public static Template Template { get; } = new("TouchRipple", root =>
    {
        root.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite.FromTexture(RingTexture(), "ripple");
            r.SortingOrder = short.MaxValue;
        });
        root.AddComponent<TouchRipple>();
    });

    protected override void Awake() => ring = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (age >= Lifetime)
        {
            GameObject.SetActive(false);
            return;
        }

        Apply();
    }

    private static Texture RingTexture()
    {
        const int size = 96;
        var texture = new Texture(size, size, "ripple");
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(centre, centre));
                // Full alpha within 3 pixels of the radius 96 * 0.42 = 40.32, then a one-pixel
                // falloff: distance 43.82 gives 1 - (3.5 - 3) = 0.5.
                var coverage = Math.Clamp(1f - (MathF.Abs(d - (size * 0.42f)) - 3f), 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(coverage));
            }
        }

        return texture;
    }

    private void Apply()
    {
        // Halfway through, t is 0.5, which gives scale 0.8 and alpha 0.4.
        var t = age / Lifetime;
        var scale = 0.4f + (0.8f * t);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (ring is not null)
        {
            ring.Color = Color.White.WithAlpha(0.8f * (1f - t));
        }
    }
}
