using WexoGames.Infrastructure;

namespace Craterfall.Design;

/// <summary>What stays while levels come and go: stored data, sound, effects and the screens.</summary>
public static class PersistentScene
{
    /// <summary>In the order in which they wake.</summary>
    public static IEnumerable<Entity> Build() =>
    [
        Entity.With(new GameBootStarter()),
        Entity.With(new GameDataSaver { _currency = GameAssets.Wallet, _shopdata = SkinStoreCatalogue.Data }),
        SoundBuilder.Build(),
        EffectsBuilder.Manager(),
        OfflineNotice.Build(),
        .. GameScreens.Build(),
    ];
}
