/*
 * Runs the idle motion on a bare body with a blink object, without the game's scenes or services.
 * One test samples the angle and the blink over many frames and judges the whole record; the other
 * switches the body off and on and compares its angle. Standing builds the pair, Signed makes
 * angles comparable around zero, and Runs turns the sampled flags into blink lengths.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.UI;

public sealed class IdleMotionTests
{
    [Fact]
    public void TheBodySwaysBothWaysWithinItsAngleAndBlinksNowAndThenForAMoment()
    {
        using var host = new HeadlessHost();
        var (body, blink) = Standing(host);
        var angles = new List<float>();
        var shut = new List<bool>();
        // 720 frames are 12 seconds at 60 frames a second, the rate by which blink lengths are
        // converted below.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            host.Step();
            angles.Add(Signed(body.LocalEulerAngles.Z));
            shut.Add(blink.ActiveSelf);
        }

        Assert.All(angles, a => Assert.InRange(a, -IdleMotion.SwayDegrees - 0.01f, IdleMotion.SwayDegrees + 0.01f));
        Assert.True(angles.Min() < -0.9f * IdleMotion.SwayDegrees && angles.Max() > 0.9f * IdleMotion.SwayDegrees, "the body does not sway both ways");
        var blinks = Runs(shut);
        // Three to twelve blinks in 12 seconds leave room for varying pauses: one every one to
        // four seconds on average.
        Assert.InRange(blinks.Count, 3, 12);
        Assert.All(blinks, frames => Assert.InRange(frames / 60f, 0.05f, IdleMotion.BlinkSeconds + 0.05f));
    }

    [Fact]
    public void DisablingStopsTheMotionAndEnablingStartsItAgainWithTheEyesOpen()
    {
        using var host = new HeadlessHost();
        var (body, blink) = Standing(host);
        host.RunSeconds(1.0);
        body.GameObject.SetActive(false);
        var held = body.LocalEulerAngles.Z;
        host.RunSeconds(4.0);
        Assert.Equal(held, body.LocalEulerAngles.Z);

        // The eyes are shut by hand while the body is off, so the check below proves that enabling
        // opens them.
        blink.SetActive(true);
        body.GameObject.SetActive(true);
        Assert.False(blink.ActiveSelf);
        // No frame has run since enabling, so the body must be put at the negative end of its
        // swing at once, not on the next step.
        Assert.Equal(-IdleMotion.SwayDegrees, Signed(body.LocalEulerAngles.Z), 2);
        host.RunSeconds(0.5);
        Assert.NotEqual(-IdleMotion.SwayDegrees, Signed(body.LocalEulerAngles.Z), 2);
    }

    private static (Transform Body, GameObject Blink) Standing(HeadlessHost host)
    {
        var body = new GameObject(host.World, "Cat");
        var blink = new GameObject(host.World, "Blink", body.Transform);
        body.AddComponent<IdleMotion>(m =>
        {
            m.body = body.Transform;
            m.blink = blink;
        });
        return (body.Transform, blink);
    }

    /// <summary>
    /// Euler angles may be read as 0 to 360, where a small backward lean looks large: 357 becomes
    /// -3, while 3 stays 3.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>The lengths, in frames, of the runs of true values.</summary>
    private static List<int> Runs(List<bool> values)
    {
        var runs = new List<int>();
        var length = 0;
        // The added false closes a run that lasts to the final frame: true, true, false, true
        // gives 2 and 1.
        foreach (var value in values.Append(false))
        {
            if (value)
            {
                length++;
            }
            else if (length > 0)
            {
                runs.Add(length);
                length = 0;
            }
        }

        return runs;
    }
}
