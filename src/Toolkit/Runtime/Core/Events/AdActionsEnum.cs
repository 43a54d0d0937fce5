namespace Wexo.WexoToolKit.Runtime;

/// <summary>What can happen to an advert; the second half of an advert event's name.</summary>
public enum AdActionsEnum
{
    Undefined,
    Clicked,
    Shown,
    Failed,
    RewardRecieved,
    Request,
    Loaded,
    Hidden,
    AvailabilityStatus,
    Watched,
    Cancelled,
    Updated,
}
