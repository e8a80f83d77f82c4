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

    [Theory]
    // Each row: the time left before the frame is due, and how far the clock moves on at each read (ms): a thread held
    // between reads finds the frame due, or past due, on the next one.
    [InlineData(3.0, 5.0)]
    [InlineData(1.6, 0.2)]
    [InlineData(10.0, 20.0)]
    [InlineData(-4.0, 1.0)]
    public void WaitingNeverSleepsForLessThanNothing(double leftMs, double stepMs)
    {
        var clock = TimeSpan.Zero;
        var sleeps = new List<TimeSpan>();
        TimeSpan Read()
        {
            var read = clock;
            clock += TimeSpan.FromMilliseconds(stepMs);
            return read;
        }

        FramePacer.WaitUntil(TimeSpan.FromMilliseconds(leftMs), Read, sleep =>
        {
            sleeps.Add(sleep);
            Thread.Sleep(sleep);
        });

        Assert.All(sleeps, sleep => Assert.True(sleep > TimeSpan.Zero, $"slept {sleep.TotalMilliseconds} ms"));
        Assert.True(clock >= TimeSpan.FromMilliseconds(leftMs));
    }
}
