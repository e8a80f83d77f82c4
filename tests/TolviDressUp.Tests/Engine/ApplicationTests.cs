/*
 * Checks which addresses the engine's Application opens and how it quits, each test on a fresh
 * HeadlessHost. OpenUrl returns whether the address was opened, while the platform's OpenedUrls
 * list and the number of logged warnings show what came of the call. Quit only leaves a request
 * that the host shows as QuitRequested, so a test can go on and inspect the host afterwards.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class ApplicationTests
{
    /// <summary>
    /// The upper-case row shows that the scheme is matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/closet?id=3")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://EXAMPLE.COM/")]
    [InlineData("mailto:studio@example.com")]
    [InlineData("file:///home/player/Pictures/TolviDressUp/")]
    public void WebMailAndFileAddressesOpen(string url)
    {
        using var host = new HeadlessHost();

        Assert.True(host.World.Application.OpenUrl(url));

        Assert.Single(host.Platform.OpenedUrls);
        Assert.Equal(0, Stage.Warnings(host));
    }

    /// <summary>
    /// Some rows carry a scheme that is not accepted, others such as "calc.exe" have no scheme at
    /// all. A refusal logs one warning and never reaches the platform.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("vbscript:msgbox")]
    [InlineData("ftp://example.com/file")]
    [InlineData("ssh://example.com")]
    [InlineData("smb://server/share/run.exe")]
    [InlineData("data:text/html,<script>x</script>")]
    [InlineData("steam://run/1")]
    [InlineData("calc.exe")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("   ")]
    public void OtherAddressesAreRefusedWithAWarning(string url)
    {
        using var host = new HeadlessHost();

        Assert.False(host.World.Application.OpenUrl(url));

        Assert.Empty(host.Platform.OpenedUrls);
        Assert.Equal(1, Stage.Warnings(host));
    }

    [Fact]
    public void AnAddressIsNotOpenedOnAMachineWithoutAProgramForIt()
    {
        using var host = new HeadlessHost();
        host.Platform.CanOpenUrls = false;

        Assert.False(host.World.Application.OpenUrl("https://example.com"));
        Assert.Empty(host.Platform.OpenedUrls);
    }

    [Fact]
    public void QuitOnlyAsksTheHost()
    {
        using var host = new HeadlessHost();
        Assert.False(host.QuitRequested);

        host.World.Application.Quit();
        host.Step();

        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void AQuitAskedForTwiceIsOneQuit()
    {
        using var host = new HeadlessHost();
        var quitting = 0;
        host.World.Application.Quitting += () => quitting++;

        host.World.Application.Quit();
        host.World.Application.Quit();

        // No frame has run, so Quitting is raised within the Quit calls themselves, and the
        // repeated call adds neither an event nor a log line.
        Assert.Equal(1, quitting);
        Assert.Single(host.Lines, l => l.Message == "Quit requested.");
    }
}
