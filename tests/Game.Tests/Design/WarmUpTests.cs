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
        Assert.All(["effects/particles#flame", "ui/icon/next", "ui/icon/retry"], name => Assert.Contains(name, sprites));
        Assert.DoesNotContain("backgrounds/Forest", sprites);
    }
}
