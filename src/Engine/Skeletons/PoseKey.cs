namespace Craterfall.Engine;

/// <summary>The pose of every bone at one time of a clip, and the ease that leads to it.</summary>
internal sealed record PoseKey(float Time, Ease Ease, BonePose[] Bones);
