namespace UIModule.Roulette;

/// <summary>The base for this module's own settings assets.</summary>
public abstract class SingletonAsset<T> : WexoGames.Modules.Utilities.SingletonAsset<T>
    where T : class, new();
