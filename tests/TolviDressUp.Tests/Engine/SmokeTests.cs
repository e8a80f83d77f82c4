/*
 * Loads the engine's demo scene without a window, runs ten frames and checks that its box exists
 * and something was drawn.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

public sealed class SmokeTests
{
    [Fact]
    public void DemoSceneRunsHeadless()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = EngineDemoScene.Register });
        host.LoadScene(EngineDemoScene.Name);
        host.RunFrames(10);
        Assert.NotNull(host.Find("Draggable Box"));
        Assert.NotEmpty(host.LastFrame);
    }
}
