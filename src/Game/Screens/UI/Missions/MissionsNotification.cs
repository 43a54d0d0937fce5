/*
 * Derives the menu's badge from a list of other badges: once in Init, then at each change of
 * mission status and each entry into the menu. The bonus badge is set directly by its caller.
 */
using WexoGames.Services.StateMachine;

namespace UI.Missions;

/// <summary>
/// The bonus button's badge, and the menu's, which shows while any badge of the missions screen does.
/// </summary>
public sealed class MissionsNotification : Component
{
    [Design] public required ScriptableState _menuState;
    [Design] public required Entity _getRewardNotification;
    [Design] public required Entity _menuMissionsNotification;
    [Design] public required List<Entity> _allMissionsNotifications;

    private IMissionEvents? _missionEvents;

    public void Init(IMissionEvents missionEvents)
    {
        _missionEvents = missionEvents;
        missionEvents.OnChangeStatusMissions += CheckActivityMissions;
        _menuState.OnEnter += CheckActivityMissions;
        CheckActivityMissions();
    }

    public void CheckActivityMissions() =>
        _menuMissionsNotification.SetActive(_allMissionsNotifications.Exists(badge => badge.IsActiveInScene));

    /// <summary>
    /// This does not recompute the menu's badge, which follows at the next CheckActivityMissions.
    /// </summary>
    public void ShowGetRewardNotification(bool isActive) => _getRewardNotification.SetActive(isActive);

    protected override void OnDestroy()
    {
        // Init runs only once the missions have started, so there may be no events to leave.
        _missionEvents?.OnChangeStatusMissions -= CheckActivityMissions;
        _menuState.OnEnter -= CheckActivityMissions;
    }
}
