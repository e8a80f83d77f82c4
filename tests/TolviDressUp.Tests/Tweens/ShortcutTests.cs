/*
 * Checks the tween shortcuts called on transforms, sprite renderers and panels, plus a virtual
 * tween that only reports numbers. A test builds its own headless world through LinearHost, starts
 * tweens, steps a fixed number of frames and reads the properties back. Sixty frames make one
 * second, so frame 30 of a one-second tween is its halfway point. Linear easing makes the expected
 * midpoints plain averages of start and end. Results that pass through a parent or a rotation are
 * compared with a tolerance through the helpers at the end.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class ShortcutTests
{
    /// <summary>
    /// The default ease must be set before a test makes its tweens, because a tween keeps the
    /// default in force when it was made. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost LinearHost()
    {
        var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        return host;
    }

    [Fact]
    public void DOMoveMovesInTheWorldAndDOLocalMoveUnderTheParent()
    {
        using var host = LinearHost();
        // The parent's offset and scale make world and local results differ: world (20, 4, 0) is
        // local ((20 - 10) / 2, 4 / 2, 0) = (5, 2, 0).
        var parent = new GameObject(host.World, "parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f);
        var world = new GameObject(host.World, "world", parent).Transform;
        var local = new GameObject(host.World, "local", parent).Transform;
        world.DOMove(new Vector3(20f, 4f, 0f), 1f);
        local.DOLocalMove(new Vector3(20f, 4f, 0f), 1f);

        host.RunFrames(60);

        AssertClose(new Vector3(20f, 4f, 0f), world.Position);
        AssertClose(new Vector3(5f, 2f, 0f), world.LocalPosition);
        // The local move needs no conversion through the parent, so its end value is compared
        // exactly.
        Assert.Equal(new Vector3(20f, 4f, 0f), local.LocalPosition);
    }

    [Theory]
    [InlineData("DOMoveX")]
    [InlineData("DOMoveY")]
    [InlineData("DOLocalMoveX")]
    [InlineData("DOLocalMoveY")]
    public void OneAxisMovesLeaveTheOtherAxesToOtherTweens(string shortcut)
    {
        using var host = LinearHost();
        var parent = new GameObject(host.World, "parent").Transform;
        // With the parent at (1, 1, 0), a world target of 5 is local 4, so mixing up the two
        // spaces would fail the check.
        parent.LocalPosition = new Vector3(1f, 1f, 0f);
        var t = new GameObject(host.World, "t", parent).Transform;
        var isX = shortcut.EndsWith('X');
        var isLocal = shortcut.Contains("Local", StringComparison.Ordinal);
        Tween<float> axis = shortcut switch
        {
            "DOMoveX" => t.DOMoveX(5f, 1f),
            "DOMoveY" => t.DOMoveY(5f, 1f),
            "DOLocalMoveX" => t.DOLocalMoveX(5f, 1f),
            _ => t.DOLocalMoveY(5f, 1f),
        };
        // The second tween drives the other axis and ends at half time. The first runs on for 30
        // more frames, so if it wrote back a whole stored vector, the -3 would be lost.
        var other = isX ? t.DOLocalMoveY(-3f, 0.5f) : t.DOLocalMoveX(-3f, 0.5f);

        host.RunFrames(60);

        var moved = isLocal ? t.LocalPosition : t.Position;
        Assert.Equal(5f, isX ? moved.X : moved.Y, 1e-5f);
        Assert.Equal(-3f, isX ? t.LocalPosition.Y : t.LocalPosition.X, 1e-5f);
        Assert.Same(t, axis.Target);
        Assert.Same(t, other.Target);
    }

    [Fact]
    public void DOScaleScalesEveryAxisOrEachOnItsOwn()
    {
        using var host = LinearHost();
        var uniform = new GameObject(host.World, "u").Transform;
        var each = new GameObject(host.World, "e").Transform;
        uniform.DOScale(3f, 1f);
        each.DOScale(new Vector3(2f, 0.5f, 1f), 1f);

        host.RunFrames(30);
        // Halfway from 1 to 3 is 2 on all three axes.
        Assert.Equal(new Vector3(2f), uniform.LocalScale, new VectorComparer(1e-3f));

        host.RunFrames(30);
        Assert.Equal(new Vector3(3f), uniform.LocalScale);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), each.LocalScale);
    }

    /// <summary>
    /// Fast takes the shorter way round: 0 to 185 turns by -175, so halfway is -87.5, while 0 to
    /// 175 turns by +175. FastBeyond360 follows the plain difference: 350 to 10 turns by -340,
    /// which gives 180 halfway.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Fast, 0f, 10f)]
    [InlineData(10f, 350f, RotateMode.Fast, 0f, 350f)]
    [InlineData(0f, 270f, RotateMode.Fast, -45f, 270f)]
    [InlineData(0f, 185f, RotateMode.Fast, -87.5f, 185f)]
    [InlineData(0f, 175f, RotateMode.Fast, 87.5f, 175f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 360f, 720f)]
    [InlineData(350f, 10f, RotateMode.FastBeyond360, 180f, 10f)]
    public void DOLocalRotateTurnsTheWayItsModeSaysAndEndsOnTheAskedAngle(float from, float to, RotateMode mode, float halfway, float end)
    {
        using var host = LinearHost();
        var t = new GameObject(host.World, "t").Transform;
        t.LocalEulerAngles = new Vector3(0f, 0f, from);
        t.DOLocalRotate(new Vector3(0f, 0f, to), 1f, mode);

        host.RunFrames(30);
        AssertAngle(halfway, t.LocalEulerAngles.Z, 0.1f);

        host.RunFrames(30);
        // An exact comparison on the raw angle: 720 must read back as 720, not wrapped to 0.
        Assert.Equal(end, t.LocalEulerAngles.Z);
    }

    [Fact]
    public void DORotateTurnsTheWorldRotationTheShortWay()
    {
        using var host = LinearHost();
        var parent = new GameObject(host.World, "parent").Transform;
        parent.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var t = new GameObject(host.World, "t", parent).Transform;
        // The child starts at world angle 90, taken from its parent. Turning to world 0 passes 45
        // halfway and leaves a local angle of -90, the same direction as 270.
        t.DORotate(new Vector3(0f, 0f, 0f), 1f);

        host.RunFrames(30);
        AssertAngle(45f, t.EulerAngles.Z, 0.1f);

        host.RunFrames(30);
        AssertAngle(0f, t.EulerAngles.Z, 0.01f);
        AssertAngle(270f, t.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void DOFadeChangesOnlyTheAlphaAndDOColorEveryChannel()
    {
        using var host = LinearHost();
        var faded = new GameObject(host.World, "f").AddComponent<SpriteRenderer>();
        var tinted = new GameObject(host.World, "t").AddComponent<SpriteRenderer>();
        faded.DOFade(0f, 1f);
        tinted.DOColor(new Color(0.2f, 0.4f, 0.6f, 0.5f), 1f);
        host.RunFrames(30);
        // Red is changed while the fade is running. It survives only if the fade writes alpha onto
        // the current colour instead of restoring a colour saved at the start.
        faded.Color = faded.Color with { R = 0.25f };

        host.RunFrames(30);

        Assert.Equal(new Color(0.25f, 1f, 1f, 0f), faded.Color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), tinted.Color);
    }

    [Fact]
    public void AOneLineShortcutOverToWithATargetDiesWithItsComponentAndIsKilledByIt()
    {
        using var host = LinearHost();
        var kept = new GameObject(host.World, "kept").AddComponent<Panel>();
        var doomed = new GameObject(host.World, "doomed").AddComponent<Panel>();
        kept.DOAnchorPos(new Vector2(100f, -50f), 1f);
        var dying = doomed.DOAnchorPos(new Vector2(100f, -50f), 1f);

        host.RunFrames(30);
        Assert.Equal(new Vector2(50f, -25f), kept.Anchored, new Vector2Comparer(1e-2f));
        Component.Destroy(doomed.GameObject);
        // One frame has to run after the destroy before the tween is checked.
        host.Step();

        Assert.False(dying.IsActive);
        // The count of 1 shows that the shortcut registered the panel as the tween's target, which
        // is how DOKill finds it.
        Assert.Equal(1, kept.DOKill(complete: true));
        Assert.Equal(new Vector2(100f, -50f), kept.Anchored);
    }

    [Fact]
    public void AVirtualTweenReportsItsValueWithoutATarget()
    {
        using var host = LinearHost();
        var seen = new List<float>();
        // 0.05 seconds is three frames, so the value drops by a third of 100 each time: 66.67,
        // 33.33, 0. The two extra frames must add no reports.
        Tweens.Virtual(host.World, 100f, 0f, 0.05f, seen.Add);

        host.RunFrames(5);

        Assert.Equal([100f - (100f / 3f), 100f - (200f / 3f), 0f], seen, new ToleranceComparer(1e-3f));
    }

    /// <summary>Angles compared as directions, so 359.99 is next to 0.</summary>
    private static void AssertAngle(float expected, float actual, float tolerance)
    {
        // The C# remainder keeps the sign of its left operand, so 360 is added and the remainder
        // taken again to land in 0 to 360. For expected 45 and actual 0 this gives 315, and the
        // smaller of 315 and 45 is the real gap.
        var apart = (((actual - expected) % 360f) + 360f) % 360f;
        Assert.True(MathF.Min(apart, 360f - apart) <= tolerance, $"expected {expected} degrees, got {actual}");
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
