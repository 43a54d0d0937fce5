namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports what happened to an advert, in a service's own form.</summary>
public interface IAdEvents
{
    void SendAdEvent(AdActionsEnum adAction, AdTypes adType, string adSdkName, string adPlacement);
}
