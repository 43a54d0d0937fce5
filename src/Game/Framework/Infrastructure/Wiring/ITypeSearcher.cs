namespace WexoGames.Infrastructure;

/// <summary>A list of types that can fill itself.</summary>
public interface ITypeSearcher
{
    void Search();

    void Reset();
}
