namespace Craterfall.Engine;

/// <summary>A place on a bone that shows one attachment at a time.</summary>
/// <param name="Shows">The attachment's name in the set-up pose.</param>
/// <param name="ToBone">From the sprite's frame to the bone's.</param>
/// <param name="Box">The outline that stands for the slot in a ragdoll, in the bone's frame.</param>
internal sealed record SlotData(int Bone, string Shows, Matrix3x2 ToBone, Vector2[]? Box);
