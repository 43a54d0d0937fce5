/*
 * Binds one row to a mission and the logic that counts it. SetMission subscribes to both and draws
 * the current state; Unsubscribe has to run before the next SetMission, or the old logic would
 * keep writing to the row. A skip travels through the advertisement to the screen and the logic,
 * and returns as MissionCompleted. A collection is marked here and paid by whoever listens to
 * OnRewardButtonClick.
 */
using WexoGames.Infrastructure;

namespace UI.Missions;

/// <summary>One mission's row: what it asks, how far it has come, and a button to skip it or to collect.</summary>
public sealed class MissionItem : Component
{
    [Design] public required Button _skipButton;
    [Design] public required Button _rewardButton;
    [Design] public required Button _completedButton;
    [Design] public required Label _missionDescriptionText;
    [Design] public required Label _missionCountText;
    [Design] public required Label _buttonRewardText;
    [Design] public required Slider _fillProgress;
    [Design] public required Image _icon;

    private Mission _mission = null!;
    private bool _isRewardReceived;
    private IMissionLogic? _missionLogic;
    private IMissionEvents _missionEvents = null!;

    public event Action<Mission>? OnSkipButtonClick;

    public event Action<Mission>? OnRewardButtonClick;

    public bool IsRewardReceived => _isRewardReceived;

    public void SetMission(Mission mission, IMissionLogic logic, bool isRewardReceived, IMissionEvents missionEvents)
    {
        (_mission, _missionLogic, _isRewardReceived, _missionEvents) =
            (mission, logic, isRewardReceived, missionEvents);
        UpdateButtons(isRewardReceived ? StateMission.Completed : StateMission.Skip);
        _skipButton.OnClick.Add(SkipMission);
        _rewardButton.OnClick.Add(GetReward);
        logic.CountCompletedChanged += HandleCountCompletedChanged;
        logic.MissionCompleted += SetCompletedMission;
        _missionDescriptionText.Text = mission.Description;
        _icon.Sprite = mission.Icon;
        _buttonRewardText.Text = $"{mission.Reward}";
        // Draws the starting count, since the logic's events tell only of later changes.
        HandleCountCompletedChanged(mission.CountCompleted);
        // A logic that was complete when it was built raised its event before this row subscribed,
        // so the row asks for the state itself.
        if (logic.IsMissionCompleted)
        {
            SetCompletedMission(mission.MissionIndex);
        }
    }

    public void Unsubscribe()
    {
        // The null checks cover a row that is destroyed before it was ever given a mission.
        _missionLogic?.CountCompletedChanged -= HandleCountCompletedChanged;
        _missionLogic?.MissionCompleted -= SetCompletedMission;
        _skipButton.OnClick.Remove(SkipMission);
        _rewardButton.OnClick.Remove(GetReward);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void UpdateButtons(StateMission state)
    {
        _skipButton.Entity.SetActive(state == StateMission.Skip);
        _rewardButton.Entity.SetActive(state == StateMission.Reward);
        _completedButton.Entity.SetActive(state == StateMission.Completed);
        // A new reward is waiting, so the badges have to be checked again. The opposite change, a
        // collection, is announced by GetReward.
        if (state == StateMission.Reward)
        {
            _missionEvents.ChangeStatusMissionsInvoke();
        }
    }

    private void SetCompletedMission(int missionIndex)
    {
        // The index is not needed, as the row listens only to its own mission's logic. A reward
        // collected in an earlier run goes straight to the completed button.
        UpdateButtons(IsRewardReceived ? StateMission.Completed : StateMission.Reward);
        HandleCountCompletedChanged(_mission.Count);
    }

    private void HandleCountCompletedChanged(int count)
    {
        _missionCountText.Text = $"{count}/{_mission.Count}";
        // A count of 3 with a target of 4 gives 0.75; without the cast the integer division would
        // give 0. Comparing first keeps the bar at 1 beyond the target and avoids dividing by a
        // target of zero.
        _fillProgress.Value = count >= _mission.Count ? 1 : (float)count / _mission.Count;
    }

    // The skip completes the mission's logic, which in turn marks this row.
    private void SkipMission() => Wexo.AdvertisingReward("mission_skip", () => OnSkipButtonClick?.Invoke(_mission));

    private void GetReward()
    {
        // Set before the events, so that a listener reading IsRewardReceived already finds the
        // reward collected.
        _isRewardReceived = true;
        UpdateButtons(StateMission.Completed);
        OnRewardButtonClick?.Invoke(_mission);
        _missionEvents.ChangeStatusMissionsInvoke();
    }
}
