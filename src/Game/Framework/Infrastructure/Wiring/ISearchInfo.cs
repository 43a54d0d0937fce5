namespace WexoGames.Infrastructure;

/// <summary>Marks what a type search finds.</summary>
public interface ISearchInfo;
