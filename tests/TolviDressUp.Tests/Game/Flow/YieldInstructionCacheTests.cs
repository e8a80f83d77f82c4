/*
 * Checks that the cache hands out one shared wait object per duration, compared by reference, and
 * that scaled and realtime waits both keep to this; 0.2 and 0.25 must give different objects.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.Flow;

public sealed class YieldInstructionCacheTests
{
    [Fact]
    public void EachDurationHasOneSharedWaitPerKind()
    {
        Assert.Same(YieldInstructionCache.WaitForSeconds(0.2f), YieldInstructionCache.WaitForSeconds(0.2f));
        Assert.NotSame(YieldInstructionCache.WaitForSeconds(0.2f), YieldInstructionCache.WaitForSeconds(0.25f));
        Assert.Equal(0.25f, YieldInstructionCache.WaitForSecondsRealtime(0.25f).Seconds);
        Assert.Same(YieldInstructionCache.WaitForSecondsRealtime(0.2f), YieldInstructionCache.WaitForSecondsRealtime(0.2f));
    }
}
