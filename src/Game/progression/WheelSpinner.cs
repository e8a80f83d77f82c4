using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Turns the wheel. A spin first draws the sector it will stop on (each sector weighed by its prize's weight, a
/// miss by its own), then the reel speeds up, runs several turns and slows down with the pointer ticking over
/// every peg, to rest inside that sector. The stopped sector lights up, the lamps flash or go dark, and after a
/// moment to take it in the result is handed to <see cref="onSpinEnd"/>, the light off and the lamps twinkling again.
/// </summary>
public sealed class WheelSpinner : Component
{
    /// <summary>The reel's rotation (counter-clockwise) when the panel opens: still inside sector 0.</summary>
    public const float RestDegrees = 22f;

    public const float SpeedUpSeconds = 0.6f;
    public const float SlowDownSeconds = 4.4f;
    public const int FullTurns = 6;

    /// <summary>How long the stopped wheel shows its result before it is handed on.</summary>
    public const float SettleSeconds = 1f;

    public const string TickSound = "wheel-tick";
    public const string WinSound = "wheel-win";
    public const string MissSound = "wheel-miss";

    // The slow-down follows 1 - (1 - s)^4: long and gentle at the end, where the pointer picks the sector.
    private const float SlowDownPower = 4f;

    // The stop lands this far at most from a sector's middle, so it never rests on a peg.
    private const float MostOffCentre = 0.35f;

    /// <summary>The turning board with the sector pictures and the sector light on it.</summary>
    public Transform reel = null!;

    public WheelPointer? wheelPointer;
    public WheelLamps? lamps;

    /// <summary>The glow laid over the stopped sector; it turns with the reel.</summary>
    public GameObject? sectorLight;

    /// <summary>What each sector weighs in the draw when no prize sets it (every miss sector).</summary>
    public int[] sectorWeights = [];

    /// <summary>The prizes whose weights the item sectors take.</summary>
    public ItemSeedInfo? seeds;

    public readonly List<WheelSector> sectors = [];

    /// <summary>The sector under the pointer.</summary>
    public int currentSectorIndex;

    public bool isSpinning;

    /// <summary>Called once a spin has stopped and shown its result, with the sector it stopped on.</summary>
    public Action<int>? onSpinEnd;

    private int[] baseWeights = [];
    private float sectorAngle = 45f;

    // Clockwise degrees the reel has turned; the transform turns the other way round its axis.
    private float reelDegrees;
    private float startDegrees;
    private float travel;
    private float topSpeed;
    private float elapsed;
    private float settleLeft;
    private bool turning;
    private int peg;

    /// <summary>The sector the running spin was drawn to stop on.</summary>
    public int TargetSector { get; private set; }

    /// <summary>The reel's clockwise turn in degrees.</summary>
    public float ReelDegrees => reelDegrees;

    /// <summary>Gets ready to spin: one sector object per sector, the sector angle, the base weights, the pointer at rest and the lamps twinkling.</summary>
    public void Prepare()
    {
        sectors.Clear();
        for (var i = 0; i < ItemSeedInfo.All_SECTOR_COUNT; i++)
        {
            sectors.Add(new WheelSector());
        }

        sectorAngle = 360f / sectors.Count;
        baseWeights = [.. sectorWeights];
        wheelPointer?.Stop();
        lamps?.SetMode(WheelLamps.Mode.Idle);
    }

    /// <summary>The reel as the panel opens: at its rest angle, on sector 0, unlit.</summary>
    public void ResetReel()
    {
        SetReel(-RestDegrees);
        currentSectorIndex = 0;
        sectorLight?.SetActive(false);
    }

    /// <summary>Draws the sector the next spin stops on: each item sector weighs what its prize weighs, every other sector its base weight.</summary>
    public int DrawSector()
    {
        var weights = new int[sectors.Count];
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = i < baseWeights.Length ? baseWeights[i] : 0;
        }

        if (seeds is not null)
        {
            for (var j = 0; j < ItemSeedInfo.ITEM_SECTORS.Count && j < seeds.nowSeeds.Count; j++)
            {
                var seed = seeds.nowSeeds[j];
                if (seed >= 0)
                {
                    weights[ItemSeedInfo.ITEM_SECTORS[j]] = seeds.listItemWeight[seed];
                }
            }
        }

        for (var i = 1; i < weights.Length; i++)
        {
            weights[i] += weights[i - 1];
        }

        var r = World.Random.Range(0, weights[^1]);
        for (var i = 0; i < weights.Length; i++)
        {
            if (r < weights[i])
            {
                Log.Debug($"The wheel draws sector {i}.");
                return i;
            }
        }

        return 0;
    }

    /// <summary>Starts a spin onto a drawn sector.</summary>
    public void Spin()
    {
        if (isSpinning)
        {
            return;
        }

        TargetSector = DrawSector();
        var offCentre = World.Random.Range(-MostOffCentre, MostOffCentre) * sectorAngle;
        var stop = -(TargetSector * sectorAngle) - offCentre;
        startDegrees = reelDegrees;
        travel = (((stop - reelDegrees) % 360f) + 360f) % 360f + (FullTurns * 360f);
        topSpeed = travel / ((SpeedUpSeconds / 2f) + (SlowDownSeconds / SlowDownPower));
        elapsed = 0f;
        peg = PegAt(reelDegrees);
        turning = true;
        isSpinning = true;
        sectorLight?.SetActive(false);
        lamps?.SetMode(WheelLamps.Mode.Spin);
    }

    /// <summary>Stops at once without a result: no light, lamps back to twinkling, pointer at rest.</summary>
    public void CancelSpin()
    {
        turning = false;
        isSpinning = false;
        settleLeft = 0f;
        sectorLight?.SetActive(false);
        lamps?.SetMode(WheelLamps.Mode.Idle);
        wheelPointer?.Stop();
    }

    /// <summary>The sector under the pointer at a clockwise turn of the reel.</summary>
    public int SectorAt(float clockwiseDegrees)
    {
        var count = Math.Max(sectors.Count, 1);
        var index = (int)MathF.Round(-clockwiseDegrees / (360f / count));
        return ((index % count) + count) % count;
    }

    protected override void Update()
    {
        if (turning)
        {
            Turn(Time.UnscaledDeltaTime);
        }
        else if (isSpinning && settleLeft > 0f)
        {
            settleLeft -= Time.UnscaledDeltaTime;
            if (settleLeft <= 0f)
            {
                isSpinning = false;

                // The result draws the sectors anew: the light and the lamps' show end with it.
                sectorLight?.SetActive(false);
                lamps?.SetMode(WheelLamps.Mode.Idle);
                onSpinEnd?.Invoke(currentSectorIndex);
            }
        }
    }

    private void Turn(float delta)
    {
        elapsed += delta;
        float turned;
        if (elapsed < SpeedUpSeconds)
        {
            turned = topSpeed * elapsed * elapsed / (2f * SpeedUpSeconds);
        }
        else
        {
            var s = Math.Min((elapsed - SpeedUpSeconds) / SlowDownSeconds, 1f);
            turned = (topSpeed * SpeedUpSeconds / 2f) + (topSpeed * SlowDownSeconds / SlowDownPower * (1f - MathF.Pow(1f - s, SlowDownPower)));
        }

        var done = elapsed >= SpeedUpSeconds + SlowDownSeconds;
        SetReel(done ? startDegrees + travel : startDegrees + turned);
        var nextPeg = PegAt(reelDegrees);
        if (nextPeg != peg)
        {
            peg = nextPeg;
            wheelPointer?.Flick();
            AudioManager.Inst?.PlayOneShot(TickSound);
        }

        currentSectorIndex = SectorAt(reelDegrees);
        if (done)
        {
            turning = false;
            Stopped();
        }
    }

    // The sector's hit: its light comes on, the lamps flash for a prize or go dark for a miss, with their sound.
    private void Stopped()
    {
        // Whole turns add nothing but size to the number.
        SetReel(reelDegrees % 360f);
        var win = currentSectorIndex < sectors.Count && sectors[currentSectorIndex].isBigWin;
        if (sectorLight is not null)
        {
            sectorLight.Transform.LocalEulerAngles = new Vector3(0f, 0f, -currentSectorIndex * sectorAngle);
            sectorLight.SetActive(true);
        }

        lamps?.SetMode(win ? WheelLamps.Mode.Win : WheelLamps.Mode.Miss);
        AudioManager.Inst?.PlayOneShot(win ? WinSound : MissSound);
        settleLeft = SettleSeconds;
    }

    // A peg stands between each two sectors; the pointer is over peg n from half a sector past it.
    private int PegAt(float clockwiseDegrees) => (int)MathF.Floor((clockwiseDegrees - (sectorAngle / 2f)) / sectorAngle);

    private void SetReel(float clockwiseDegrees)
    {
        reelDegrees = clockwiseDegrees;
        reel.LocalEulerAngles = new Vector3(0f, 0f, -reelDegrees);
    }
}
