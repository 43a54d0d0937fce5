namespace WexoGames.Infrastructure;

/// <summary>A type that binds itself in a public static <c>InitializeModule(Container)</c>.</summary>
public interface IModule;
