/*
 * Builds the ragdoll's parts and makes the bones follow them. Apply calls BuildParts on the
 * starting bone, then walks boneTable, giving the starting part to MakeRoot and each other part to
 * Hang, and last registers FollowParts for the skeleton's updates. The table keeps parents before
 * children, which Hang relies on because it derives a part's mass from its parent's. The parts are
 * all children of this object, whatever the depth of their bones.
 */
namespace GameCharacter;

public sealed partial class SkeletonRagdoll2D
{
    // With less of either, light limbs fold far past their limits and never settle.
    private const float PartInertiaScale = 10;
    private const float PartAngularDamping = 2;
    private const float PartGreatestKick = 4;

    /// <summary>
    /// Shared between ragdolls: FollowParts overwrites its local values for each bone before
    /// reading them. It is kept across scenes so that it outlives the one that it was made in.
    /// </summary>
    private static readonly RunLocal<Transform> ParentSpaceHelper = new(() =>
    {
        var helper = new Entity("Parent Space Helper");
        helper.KeepAcrossScenes();
        return helper.Transform;
    });

    private Transform _parentSpace = null!;

    private void BuildParts(Bone bone)
    {
        // Returning before the recursion leaves out the whole branch.
        if (stopBoneNames.Contains(bone.Name))
        {
            return;
        }

        var part = new Entity(bone.Name) { Layer = colliderLayer };
        PlaceOn(bone, part.Transform);
        part.Transform.LocalScale = bone.WorldScale.WithZ(1);
        part.Add(new Rigidbody
        {
            GravityScale = gravityScale,
            InertiaScale = PartInertiaScale,
            AngularDamping = PartAngularDamping,
            GreatestKick = PartGreatestKick,
        });
        CollidersOf(bone).ForEach(collider => part.Add(collider));
        // Entered before the recursion below, which puts parents first.
        boneTable[bone] = Entity.AddChild(part).Transform;
        boneFlipTable[bone] = skeleton.ScaleX < 0;
        foreach (var child in bone.Children)
        {
            BuildParts(child);
        }
    }

    /// <summary>
    /// Bounding boxes win, then a circle for a bone without length, then a box. The box is shifted
    /// by half its length because the part's origin is the bone's start: a length of 2 spans 0 to
    /// 2.
    /// </summary>
    private List<Collider> CollidersOf(Bone bone) =>
        bone.BoundingBoxes.Count > 0 ? [.. bone.BoundingBoxes.Select(box => new PolygonCollider { Points = box })]
        : bone.Length == 0 ? [new CircleCollider { Radius = thickness / 2 }]
        : [new BoxCollider { Size = new Vector2(bone.Length, thickness), Offset = new Vector2(bone.Length / 2, 0) }];

    private static void PlaceOn(Bone bone, Transform transform)
    {
        transform.LocalPosition = bone.WorldPosition.WithZ();
        transform.LocalAngle = bone.WorldRotation - bone.WorldShearX;
    }

    /// <summary>
    /// The starting bone's parent has no part, so ragdollRoot stands in for it, placed once from
    /// the pose at this moment.
    /// </summary>
    private void MakeRoot(Bone bone, Transform part)
    {
        RootBody = part.Entity.Require<Rigidbody>();
        RootBody.IsKinematic = pinStartBone;
        RootBody.Mass = rootMass;
        rootOffset = (part.Position - Transform.Position).XY();
        ragdollRoot = Entity.AddChild(new Entity("RagdollRoot")).Transform;
        if (bone.Parent is null)
        {
            ragdollRoot.LocalPosition = skeleton.Position.WithZ();
            ragdollRoot.LocalAngle = skeleton.ScaleX < 0 ? 180 : 0;
        }
        else
        {
            PlaceOn(bone.Parent, ragdollRoot);
        }
    }

    private void Hang(Transform part, Transform parent, bool isCut)
    {
        // A limb that is torn off weighs what it did on the body.
        var parentBody = parent.Entity.Require<Rigidbody>();
        // With a root mass of 20 and a factor of 0.4, successive limbs weigh 8 and 3.2.
        part.Entity.Require<Rigidbody>().Mass = parentBody.Mass * massFalloffFactor;
        if (!isCut)
        {
            part.Entity.Add(new HingeJoint
            {
                ConnectedBody = parentBody,
                ConnectedAnchor = parent.ToLocal(part.Position).XY(),
                Limit = rotationLimit,
            });
        }
    }

    private void FollowParts()
    {
        foreach (var (bone, part) in boneTable)
        {
            var parent = bone == StartingBone ? ragdollRoot : boneTable[bone.Parent!];
            var flip = boneFlipTable[bone] ? -1 : 1;

            // Parts are siblings, so the helper stands in for the parent among their local values.
            _parentSpace.LocalPosition = parent.LocalPosition;
            _parentSpace.LocalRotation = parent.LocalRotation;
            _parentSpace.LocalScale = ((bone.Parent?.Local.Scale ?? Vector2.One) * new Vector2(1, flip)).WithZ(1);

            var pose = bone.Local;
            // A torn-off part has no hinge, so its bone takes the part's position even in the old
            // behaviour.
            var staysOnJoint = oldRagdollBehaviour && part.Entity.Get<HingeJoint>() is not null;
            // Parts at 30 degrees and parents at 10 give a bone rotation of 20, or -20 when
            // mirrored.
            var followed = pose with
            {
                Position = staysOnJoint ? pose.Position : _parentSpace.ToLocal(part.LocalPosition).XY(),
                Rotation = pose.Rotation + Angles.Delta(pose.Rotation, (part.LocalAngle - parent.LocalAngle) * flip),
            };
            // Apply sets mix to 1, so a weaker follow has to be set after it.
            bone.Local = BonePose.Lerp(pose, followed, mix);
        }
    }
}
