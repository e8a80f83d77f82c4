using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The game's effects. The numbered ones of the game manager (a gain, a cleared stage, an item shown, coins flying
/// to the counter, a pop, coins bursting up) lie on a layer of their own that only the effect camera draws, over
/// the popups they belong to. The pooled ones ("WearStar", "WearStream", "BgStar") play in the world with the
/// character and the stage objects.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The layer of the numbered effects; the scenes' main cameras leave it to the effect camera.</summary>
    public const int OverlayLayer = 30;

    /// <summary>Over the popups and alerts (10), under the advertisement cards (1000).</summary>
    public const int CameraLayerOrder = 20;

    /// <summary>Over every part, placed object and tool frame.</summary>
    public const int SortingOrder = 30000;

    private static readonly Color Gold = new(1f, 0.93f, 0.55f, 1f);
    private static readonly Color Blush = new(1f, 0.8f, 0.88f, 1f);

    /// <summary>The numbered effects, by number: 0 a gain, 1 a cleared stage, 2 an item shown, 3 the coin fly, 4 a pop, 5 the coin burst.</summary>
    public static readonly IReadOnlyList<Template> Numbered =
    [
        new("ItemGotEffect", root => Overlay(root, ItemGot)),
        new("StageClearedEffect", root => Overlay(root, StageCleared)),
        new("ItemShownEffect", root => Overlay(root, ItemShown)),
        new("CoinFlyEffect", root => Overlay(root, CoinFly)),
        new("PopEffect", root => Overlay(root, Pop)),
        new("CoinBurstEffect", root => Overlay(root, CoinBurst)),
    ];

    /// <summary>The effect pool's templates, named as the editor and the stage show them.</summary>
    public static readonly IReadOnlyList<Template> Pooled =
    [
        new("WearStar", WearStar),
        new("WearStream", WearStream),
        new("BgStar", BgStar),
    ];

    /// <summary>A coin of the coin fly.</summary>
    public static readonly Template FlyingCoin = new("Coin", root =>
    {
        root.Layer = OverlayLayer;
        root.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InterfaceSprites.Get(root.World, "coin");
            r.SortingOrder = SortingOrder;
        });
    });

    /// <summary>A coin of the coin burst: it pops up, rises and fades when triggered.</summary>
    public static readonly Template BurstingCoin = new("Coin", root =>
    {
        root.Layer = OverlayLayer;
        root.Transform.LocalScale = Vector3.Zero;
        var picture = root.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InterfaceSprites.Get(root.World, "coin");
            r.SortingOrder = SortingOrder;
        });
        root.AddComponent<Animator>().OnTrigger(CoinUpEffect.CoinTrigger, animator =>
        {
            var coin = animator.Transform;
            Tweens.Sequence(animator.World)
                .Append(coin.DOScale(1.2f, 0.25f).SetEase(Ease.OutBack))
                .Join(coin.DOLocalMoveY(coin.LocalPosition.Y + 1f, 0.6f).SetEase(Ease.OutQuad))
                .Insert(0.3f, picture.DOFade(0f, 0.3f))
                .SetTarget(coin);
        });
    });

    /// <summary>The camera that draws the numbered effects over the screens; each scene with popups has one.</summary>
    public static Camera AddCamera(World world, Vector3 position)
    {
        var go = new GameObject(world, "Effect Camera");
        go.Transform.Position = position;
        return go.AddComponent<Camera>(c =>
        {
            c.ScreenLayerOrder = CameraLayerOrder;
            c.CullingMask = 1 << OverlayLayer;
            c.ClearFlags = CameraClearFlags.Nothing;
        });
    }

    /// <summary>What a scene's main camera draws: everything but the numbered effects.</summary>
    public static int WorldMask => ~(1 << OverlayLayer);

    /// <summary>The effect manager with its pool, showing effects at positions local to <paramref name="root"/> (the world's without one).</summary>
    public static EffectManager AddManager(World world, Transform? root)
    {
        var go = new GameObject(world, nameof(EffectManager));
        var pool = go.AddComponent<PoolSystem>(p =>
        {
            p.root = root;
            p.templates.AddRange(Pooled);
        });
        return go.AddComponent<EffectManager>(m => m.ps = pool);
    }

    private static void Overlay(GameObject root, Action<GameObject> build)
    {
        root.Layer = OverlayLayer;
        build(root);
    }

    private static void ItemGot(GameObject root)
    {
        Emitter(root, "Stars", "WearStar", e =>
        {
            e.PlayOnEnable = true;
            e.Looping = true;
            e.Duration = 0.8f;
            e.BurstCount = 10;
            (e.MinSpeed, e.MaxSpeed) = (3f, 6f);
            (e.MinLifetime, e.MaxLifetime) = (0.6f, 1f);
            e.Gravity = Vector2.Zero;
            (e.StartSize, e.EndSize) = (0.6f, 0.1f);
            (e.StartColor, e.EndColor) = (Gold, Gold.WithAlpha(0f));
        });
        Emitter(root, "Sparkles", "effect_sparkle", e =>
        {
            e.PlayOnEnable = true;
            e.Looping = true;
            e.BurstCount = 0;
            e.EmissionRate = 24f;
            (e.MinSpeed, e.MaxSpeed) = (1.5f, 4f);
            e.Gravity = new Vector2(0f, 1f);
            (e.StartSize, e.EndSize) = (0.45f, 0f);
        });
    }

    private static void StageCleared(GameObject root)
    {
        Emitter(root, "Hearts", "effect_heart", e =>
        {
            e.PlayOnEnable = true;
            e.BurstCount = 10;
            (e.MinSpeed, e.MaxSpeed) = (2f, 5f);
            (e.MinLifetime, e.MaxLifetime) = (0.5f, 0.9f);
            e.Gravity = new Vector2(0f, -6f);
            (e.StartSize, e.EndSize) = (0.5f, 0.2f);
        });
        Emitter(root, "Stars", "WearStar", e =>
        {
            e.PlayOnEnable = true;
            e.BurstCount = 8;
            (e.MinSpeed, e.MaxSpeed) = (3f, 6f);
            (e.StartSize, e.EndSize) = (0.5f, 0.1f);
            (e.StartColor, e.EndColor) = (Gold, Gold.WithAlpha(0f));
        });
    }

    private static void ItemShown(GameObject root) => Emitter(root, "Twinkles", "effect_sparkle", e =>
    {
        e.PlayOnEnable = true;
        e.Looping = true;
        e.BurstCount = 3;
        e.EmissionRate = 6f;
        (e.MinSpeed, e.MaxSpeed) = (0.5f, 1.5f);
        (e.MinLifetime, e.MaxLifetime) = (0.6f, 1.2f);
        e.Gravity = Vector2.Zero;
        (e.StartSize, e.EndSize) = (0.55f, 0f);
    });

    private static void CoinFly(GameObject root) => root.AddComponent<CoinTween>(t =>
    {
        t.coin = FlyingCoin;
        t.coinCount = 10;
        t.endTime = 0.8f;
    });

    private static void Pop(GameObject root)
    {
        Emitter(root, "Hearts", "effect_heart", e =>
        {
            e.PlayOnEnable = true;
            e.BurstCount = 6;
            (e.MinSpeed, e.MaxSpeed) = (1.5f, 3f);
            (e.MinLifetime, e.MaxLifetime) = (0.4f, 0.7f);
            e.Gravity = new Vector2(0f, -2f);
            (e.StartSize, e.EndSize) = (0.45f, 0.1f);
            (e.StartColor, e.EndColor) = (Blush, Blush.WithAlpha(0f));
        });
        Emitter(root, "Sparkles", "effect_sparkle", e =>
        {
            e.PlayOnEnable = true;
            e.BurstCount = 6;
            (e.MinSpeed, e.MaxSpeed) = (2f, 3.5f);
            (e.MinLifetime, e.MaxLifetime) = (0.3f, 0.5f);
            (e.StartSize, e.EndSize) = (0.3f, 0f);
        });
    }

    private static void CoinBurst(GameObject root) => root.AddComponent<CoinUpEffect>(c =>
    {
        c.coinObj = BurstingCoin;
        c.coinCount = 8;
        c.endTime = 1f;
    });

    private static void WearStar(GameObject root)
    {
        Emitter(root, "Stars", "WearStar", e =>
        {
            e.BurstCount = 7;
            (e.MinSpeed, e.MaxSpeed) = (1.5f, 3f);
            (e.MinLifetime, e.MaxLifetime) = (0.35f, 0.6f);
            e.Gravity = new Vector2(0f, -1f);
            (e.StartSize, e.EndSize) = (0.55f, 0.15f);
        });
        Emitter(root, "Sparkles", "effect_sparkle", e =>
        {
            e.BurstCount = 8;
            (e.MinSpeed, e.MaxSpeed) = (2f, 4f);
            (e.MinLifetime, e.MaxLifetime) = (0.3f, 0.5f);
            e.Gravity = Vector2.Zero;
            (e.StartSize, e.EndSize) = (0.3f, 0f);
            (e.StartColor, e.EndColor) = (Gold, Gold.WithAlpha(0f));
        });
        root.AddComponent<EffectSystem>();
    }

    // A band of light rising over the whole character, with sparkles rising across its width.
    private static void WearStream(GameObject root)
    {
        var band = new GameObject(root.World, "Band", root.Transform);
        band.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        band.Transform.LocalScale = new Vector3(2.4f, 2.4f, 1f);
        band.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InterfaceSprites.Get(root.World, "WearStream");
            r.SortingOrder = SortingOrder;
        });
        band.AddComponent<SpriteFlash>(f =>
        {
            f.seconds = 0.8f;
            f.startAlpha = 0.9f;
            f.drift = new Vector3(0f, 2f, 0f);
        });
        for (var i = 0; i < 5; i++)
        {
            Emitter(root, "Sparkles" + i, "effect_sparkle", e =>
            {
                e.BurstCount = 2;
                e.EmissionRate = 10f;
                e.Duration = 0.6f;
                (e.MinSpeed, e.MaxSpeed) = (0.2f, 0.8f);
                (e.MinLifetime, e.MaxLifetime) = (0.7f, 1.1f);
                e.Gravity = new Vector2(0f, 7f);
                (e.StartSize, e.EndSize) = (0.35f, 0f);
            }).Transform.LocalPosition = new Vector3(-1.2f + (0.6f * i), 0f, 0f);
        }

        root.AddComponent<EffectSystem>();
    }

    // Soft stars spreading over the whole stage when its background changes.
    private static void BgStar(GameObject root)
    {
        Emitter(root, "Glows", "BgStar", e =>
        {
            e.BurstCount = 14;
            (e.MinSpeed, e.MaxSpeed) = (2f, 7f);
            (e.MinLifetime, e.MaxLifetime) = (0.8f, 1.3f);
            e.Gravity = Vector2.Zero;
            (e.StartSize, e.EndSize) = (1.2f, 0.3f);
        });
        Emitter(root, "Sparkles", "effect_sparkle", e =>
        {
            e.BurstCount = 24;
            (e.MinSpeed, e.MaxSpeed) = (3f, 9f);
            (e.MinLifetime, e.MaxLifetime) = (0.6f, 1f);
            e.Gravity = Vector2.Zero;
            (e.StartSize, e.EndSize) = (0.4f, 0f);
        });
        root.AddComponent<EffectSystem>();
    }

    private static ParticleEmitter Emitter(GameObject root, string name, string sprite, Action<ParticleEmitter> set)
    {
        var go = new GameObject(root.World, name, root.Transform) { Layer = root.Layer };
        return go.AddComponent<ParticleEmitter>(e =>
        {
            e.Sprite = InterfaceSprites.Get(root.World, sprite);
            e.SortingOrder = SortingOrder;
            set(e);
        });
    }
}
