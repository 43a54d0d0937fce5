/*
 * Runs the warm-up on a headless host and checks that no error is logged, that the flame and both
 * button icons come out as sprites, and that the Forest background does not.
 */
using Craterfall.Design;

namespace Craterfall.Game.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public async Task ItStillReachesABlastAWinAndALossWithoutAnError()
    {
        var host = new HeadlessHost();

        var sprites = (await WarmUp.Start(host)).Keys.Select(sprite => sprite.Name).ToList();

        Assert.Empty(host.TakeLogged(LogLevel.Error));
        Assert.Empty(((string[])["effects/particles#flame", "ui/icon/next", "ui/icon/retry"]).Except(sprites));
        Assert.DoesNotContain("backgrounds/Forest", sprites);
    }
}
