namespace Craterfall.Engine;

/// <summary>Which of a <see cref="SkeletonUtilityBone"/> and its bone leads.</summary>
public enum UtilityBoneMode
{
    /// <summary>The object takes the bone's position and rotation.</summary>
    Follow,

    /// <summary>The bone takes the object's rotation. The object stays where it is, whatever the clips do.</summary>
    Override,
}
