using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The coins of a reward flying to the coin counter: waves of three coins around the start point, each flying to
/// the counter's icon and fading on the way. The effect removes itself a moment after its last wave.
/// </summary>
public sealed class CoinTween : Component, IEffectStartPoint
{
    public const int CoinsPerWave = 3;
    public const float FlySeconds = 0.5f;
    public const float LingerSeconds = 0.7f;

    /// <summary>Where the coins land, beside the counter icon's centre.</summary>
    public static readonly Vector3 TargetOffset = new(0.2f, 0.2f, 0f);

    public Template coin = null!;
    public Vector3 startPos;
    public Vector3 target;
    public int coinCount = 10;
    public float endTime = 1f;
    public Transform? coinImage;

    public void SetStartPoint(Vector3 position) => startPos = position;

    protected override void Start()
    {
        coinImage = InGameManager.Instance?.coinImage;
        if (coinImage is { GameObject.IsAlive: true } icon)
        {
            target = InterfaceWorldPoint.Of(icon, World.MainCamera) + TargetOffset;
        }
        else
        {
            // No counter on this screen: the coins rise where they are and fade.
            target = startPos + Vector3.UnitY;
        }

        StartCoroutine(CoFly());
    }

    private IEnumerator CoFly()
    {
        var wave = endTime / Math.Max(1, coinCount);
        for (var i = 0; i < coinCount; i++)
        {
            for (var c = 0; c < CoinsPerWave; c++)
            {
                MakeCoin();
            }

            yield return YieldInstructionCache.WaitForSeconds(wave);
        }

        yield return YieldInstructionCache.WaitForSeconds(LingerSeconds);
        Destroy(GameObject);
    }

    private void MakeCoin()
    {
        var random = World.Random;
        var made = coin.Instantiate(World, Transform);
        var scatter = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), 0f);
        made.Transform.LocalPosition = new Vector3(startPos.X + scatter.X, startPos.Y + scatter.Y, Transform.Position.Z);
        made.Transform.DOLocalMove(target, FlySeconds).SetEase(Ease.OutQuart);
        made.GetComponentInChildren<SpriteRenderer>()?.DOFade(0f, FlySeconds);
    }
}
