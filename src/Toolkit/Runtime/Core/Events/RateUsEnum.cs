namespace Wexo.WexoToolKit.Runtime;

/// <summary>The bus events of the rating prompt. A member's name is the event's name.</summary>
public enum RateUsEnum
{
    RequestNativeShow,
}
