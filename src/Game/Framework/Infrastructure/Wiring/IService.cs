namespace WexoGames.Infrastructure;

/// <summary>A type that binds itself in a public static <c>InitializeService(Container, Transform)</c>.</summary>
public interface IService;
