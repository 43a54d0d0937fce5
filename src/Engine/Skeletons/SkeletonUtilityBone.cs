/*
 * Couples the object's transform to one named bone, in the direction that Mode picks. Following
 * copies the bone out in LateUpdate. Overriding turns the bone from the animation's UpdateLocal
 * event, after the clip has set it and before the constraints run.
 */
namespace Craterfall.Engine;

/// <summary>Ties an object to a bone. The object is a direct child of the skeleton's.</summary>
public sealed class SkeletonUtilityBone : Component
{
    private Skeleton? _skeleton;
    private Bone _bone = null!;

    [Design]
    public required SkeletonAnimation Animation { get; set; }

    [Design]
    public required string BoneName { get; set; }

    [Design]
    public UtilityBoneMode Mode { get; set; }

    protected internal override void OnEnable() => Animation.UpdateLocal += Override;

    protected internal override void OnDisable() => Animation.UpdateLocal -= Override;

    protected internal override void LateUpdate()
    {
        if (Mode == UtilityBoneMode.Follow)
        {
            var bone = BoneOf(Animation.Pose());
            (Transform.LocalPosition, Transform.LocalAngle) = (bone.WorldPosition.WithZ(), bone.WorldRotation);
        }
    }

    private void Override()
    {
        if (Mode == UtilityBoneMode.Override)
        {
            // Uses Skeleton and not Pose, which raises this event and would recurse. In a mirrored
            // figure an angle of 30 becomes 150.
            BoneOf(Animation.Skeleton).TurnTo(Animation.Skeleton.Mirror(Transform.LocalAngle));
        }
    }

    /// <summary>Looked up again after the animation has rebuilt its skeleton.</summary>
    private Bone BoneOf(Skeleton skeleton)
    {
        if (skeleton != _skeleton)
        {
            (_skeleton, _bone) = (skeleton, skeleton.FindBone(BoneName));
        }

        return _bone;
    }
}
