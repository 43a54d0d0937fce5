using System.Diagnostics.CodeAnalysis;
using Craterfall.Play;

namespace GameCharacter;

/// <summary>Lets a dead figure fall: a body for each bone, hinged to its parent's, that the bone follows.</summary>
public sealed partial class SkeletonRagdoll2D : Component
{
    private const float CutChance = 0.25f;

    private readonly OrderedDictionary<Bone, Transform> boneTable = [];

    /// <summary>Whether a bone's part was built mirrored, and so turns the other way round than the bone.</summary>
    private readonly Dictionary<Bone, bool> boneFlipTable = [];

    private SkeletonAnimation? targetSkeletonComponent;
    private Skeleton skeleton = null!;
    private Transform ragdollRoot = null!;
    private Vector2 rootOffset;
    private bool isActive;

    [Design] public string startingBoneName = "";

    /// <summary>Neither these bones nor those below them get a part.</summary>
    [Design] public string[] stopBoneNames = [];

    [Design] public bool applyOnStart;
    [Design] public bool disableIK = true;
    [Design] public bool disableOtherConstraints;
    [Design] public bool pinStartBone;
    [Design] public float gravityScale = 1;

    /// <summary>The width of a part whose bone has no bounding box.</summary>
    [Design] public float thickness = 0.125f;

    /// <summary>Degrees either way.</summary>
    [Design] public float rotationLimit = 20;

    [Design] public float rootMass = 20;
    [Design] public float massFalloffFactor = 0.4f;
    [Design] public int colliderLayer;

    /// <summary>How strongly the bones follow the parts, from 0 to 1.</summary>
    [Design] public float mix = 1;

    /// <summary>A hinged bone takes only its part's rotation, and stays on its joint.</summary>
    [Design] public bool oldRagdollBehaviour;

    public bool IsActive => isActive;

    public Bone? StartingBone { get; private set; }

    public Rigidbody? RootBody { get; private set; }

    /// <summary>From this object to the starting part, when the ragdoll was applied.</summary>
    public Vector2 RootOffset => rootOffset;

    /// <summary>Parents before children.</summary>
    public Rigidbody[] BodyArray => [.. boneTable.Values.Select(part => part.Entity.Require<Rigidbody>())];

    public static bool CanCut(string boneName, IReadOnlyList<string>? ragdollPartsCuttable) =>
        ragdollPartsCuttable?.Contains(boneName) == true;

    public void Apply(bool splitIntoParts, IReadOnlyList<string>? ragdollPartsCuttable)
    {
        // A figure can be killed in the tick in which it appears, before it has started.
        if (isActive || !Prepare())
        {
            return;
        }

        Transform.LocalScale = Transform.LocalScale with { X = Math.Abs(Transform.LocalScale.X) };
        (isActive, mix) = (true, 1);
        skeleton = targetSkeletonComponent.Pose();
        StartingBone = skeleton.FindBone(startingBoneName);
        BuildParts(StartingBone);
        foreach (var (bone, part) in boneTable)
        {
            part.Entity.Tag = Tags.RagdollPart;
            if (bone == StartingBone)
            {
                MakeRoot(bone, part);
            }
            else
            {
                var isCut = splitIntoParts && CanCut(bone.Name, ragdollPartsCuttable) && Rng.Play.Value() < CutChance;
                Hang(part, boneTable[bone.Parent!], isCut);
            }
        }

        DestroyOverridingUtilityBones();
        DisableConstraints();
        targetSkeletonComponent.UpdateLocal += FollowParts;
    }

    protected override void Start()
    {
        if (Prepare() && applyOnStart)
        {
            StartCoroutine(ApplyNextTick());
        }
    }

    private IEnumerator<Wait> ApplyNextTick()
    {
        yield return Wait.NextTick;
        Apply(splitIntoParts: false, null);
    }

    [MemberNotNullWhen(true, nameof(targetSkeletonComponent))]
    private bool Prepare()
    {
        _parentSpace = ParentSpaceHelper.Value;
        targetSkeletonComponent = Entity.Get<SkeletonAnimation>();
        if (targetSkeletonComponent is null)
        {
            Log.Error($"[SkeletonRagdoll2D] \"{Entity.Name}\" has no skeleton animation, so it cannot be a ragdoll.");
        }

        return targetSkeletonComponent is not null;
    }

    private void DestroyOverridingUtilityBones()
    {
        var overriding = Entity.GetAllInChildren<SkeletonUtilityBone>()
            .Where(bone => bone.Mode == UtilityBoneMode.Override)
            .Select(bone => bone.Entity)
            .ToList();
        overriding.ForEach(entity => entity.Destroy());
        if (overriding.Count > 0)
        {
            Log.Warning($"Destroyed Utility Bones: {string.Join(',', overriding.Select(entity => entity.Name))}");
        }
    }

    private void DisableConstraints()
    {
        if (disableIK)
        {
            Array.ForEach(skeleton.IkConstraints, constraint => constraint.Mix = 0);
        }

        if (disableOtherConstraints)
        {
            Array.ForEach(skeleton.TransformConstraints, lean =>
                lean.MixRotate = lean.MixX = lean.MixY = lean.MixScaleX = lean.MixScaleY = lean.MixShearY = 0);
            Array.ForEach(skeleton.PathConstraints, rail => rail.MixRotate = rail.MixX = rail.MixY = 0);
        }
    }
}
