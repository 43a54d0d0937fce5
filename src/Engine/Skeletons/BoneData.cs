namespace Craterfall.Engine;

/// <summary>A bone of a rig.</summary>
/// <param name="Parent">An index among the rig's bones; -1 for the root.</param>
/// <param name="Angle">Where it points in the set-up pose, in degrees from the skeleton's x axis.</param>
/// <param name="Lag">Seconds by which it trails every clip, so that a head or a scarf follows through.</param>
internal sealed record BoneData(string Name, int Parent, float Length, float Angle, float Lag, BonePose Setup);
