namespace Wexo.WexoToolKit.Runtime;

/// <summary>Enumerations whose member names are sent as parameters.</summary>
public static class DesignEventEnums
{
    public enum LevelResult
    {
        Win,
        Lose,
        GameClosed,
        Leave,
    }
}
