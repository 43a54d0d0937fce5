namespace Craterfall.Engine;

/// <summary>A movement of a rig: poses with eases between them, and swaps of what the slots show.</summary>
public sealed class Clip
{
    private readonly PoseKey[] _poses;
    private readonly (float Time, int Slot, string? Attachment)[] _swaps;

    internal Clip(string name, float duration, PoseKey[] poses, (float, int, string?)[] swaps) =>
        (Name, Duration, _poses, _swaps) = (name, duration, poses, swaps);

    public string Name { get; }

    /// <summary>In seconds, at a time scale of 1.</summary>
    public float Duration { get; }

    /// <summary>
    /// A limp clip starts without a cross-fade and ignores the constraints. A ragdoll made at its start therefore falls
    /// the same way whatever the figure was doing.
    /// </summary>
    internal bool IsLimp { get; init; }

    internal BonePose Sample(int bone, float time)
    {
        for (var next = 1; next < _poses.Length; next++)
        {
            var (from, to) = (_poses[next - 1], _poses[next]);
            if (time < to.Time)
            {
                var progress = to.Ease.At((time - from.Time) / (to.Time - from.Time));
                return BonePose.Lerp(from.Bones[bone], to.Bones[bone], progress);
            }
        }

        return _poses[^1].Bones[bone];
    }

    internal void SwapAttachments(string?[] shown, float time)
    {
        foreach (var swap in _swaps)
        {
            if (swap.Time <= time)
            {
                shown[swap.Slot] = swap.Attachment;
            }
        }
    }
}
