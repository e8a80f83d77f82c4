using TolviDressUp.Desktop;

namespace TolviDressUp.Tests.Host;

public sealed class FramePacerTests
{
    [Theory]
    // Each row: how long every frame's work takes (ms), and when the frames start (ms) at 50 frames a second.
    [InlineData(new[] { 5.0, 5, 5, 5 }, new[] { 0.0, 20, 40, 60 })]
    // A late frame starts the next one at once, and those after it count from there: nothing is run twice to catch up.
    [InlineData(new[] { 5.0, 45, 5, 5 }, new[] { 0.0, 20, 65, 85 })]
    [InlineData(new[] { 30.0, 30, 5, 5 }, new[] { 0.0, 30, 60, 80 })]
    public void FramesStartOnePeriodApartOrAtOnceWhenLate(double[] work, double[] expectedStarts)
    {
        var clock = TimeSpan.Zero;
        var pacer = new FramePacer(() => clock, due => clock = due);
        var starts = new List<double>();
        foreach (var ms in work)
        {
            pacer.WaitForNextFrame(50);
            starts.Add(clock.TotalMilliseconds);
            clock += TimeSpan.FromMilliseconds(ms);
        }

        Assert.Equal(expectedStarts, starts);
    }
}
