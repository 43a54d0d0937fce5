/*
 * Checks how a figure's skeleton is turned into physics bodies, in a sandbox whose time the tests
 * advance themselves. Where a figure dies, StandOnGround or FigureBuilder makes it, Kill starts
 * the death animation and applies the ragdoll, and the bodies in BodyArray are then compared with
 * the bones that bear the same names. LooseParts reads from the joints what has been torn off. The
 * remaining tests drive a ragdoll that applies itself on start, the separate RagDoll component
 * with its kinematic switch, and the error given when there is no skeleton.
 */
using Craterfall.Design;
using Craterfall.Play;
using GameCharacter;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(CharacterType.Player)]
    [InlineData(CharacterType.Enemy)]
    [InlineData(CharacterType.Hostage)]
    public void WholeFigureFallsOverInOnePieceAndComesToRest(CharacterType kind)
    {
        using var game = new Sandbox();
        var figure = StandOnGround(game, kind);
        var view = figure.Animation.Transform;
        // The view is mirrored before death, so the check for a scale of one below proves that
        // applying the ragdoll undoes the mirroring.
        view.LocalScale = new Vector3(-1, 1, 1);
        Assert.Empty(figure.Ragdoll.BodyArray);

        Kill(figure, split: false);
        game.Run(5);

        Assert.Equal(Vector3.One, view.LocalScale);
        Assert.Empty(LooseParts(figure));
        // Only the player's figure loses an aim bone with a warning; for the other kinds an empty
        // list demands that nothing was logged.
        string[] warnings = kind == CharacterType.Player ? ["Destroyed Utility Bones: aim"] : [];
        Assert.Equal(warnings, game.Host.TakeLogged(LogLevel.Warning));
        Assert.False(figure.AimBone.Exists());
        var skeleton = figure.Animation.Pose();
        // An upright head points at 90 degrees, so a turn of at least 45 from there means the
        // figure has really toppled.
        Assert.InRange(Math.Abs(Angles.Delta(90, skeleton.FindBone("head").WorldRotation)), 45, 180);
        // Bodies and bones are paired by name: after the fall each body must be at rest, and its
        // bone must lie exactly on it in place and angle.
        Assert.All(figure.Ragdoll.BodyArray, body =>
        {
            var bone = skeleton.FindBone(body.Entity.Name);
            Assert.False(body.IsMoving);
            Assert.Equal((Tags.RagdollPart, Layers.Ragdoll), (body.Entity.Tag, body.Entity.Layer));
            Assert.Equal(0, Vector2.Distance(bone.WorldPosition, body.Transform.Position.XY()), 0.001f);
            Assert.Equal(0, Angles.Delta(bone.WorldRotation, body.Transform.Angle), 0.01f);
        });
    }

    [Fact]
    public void BlastTearsOffOnlyTheListedPartsEachAboutOneTimeInFour()
    {
        // At one chance in four, 400 blasts should tear each part off about 100 times; the bounds
        // of 70 and 130 leave room for chance. The figures are never added to the game, since the
        // joints can be counted as soon as Kill returns.
        using var game = new Sandbox();
        var torn = new List<string>();
        for (var blast = 0; blast < 400; blast++)
        {
            var figure = FigureBuilder.Enemy(new Entity("Enemy"), "Raider");
            Kill(figure, split: true);
            torn.AddRange(LooseParts(figure));
        }

        // Comparing the sorted distinct names checks both directions: no part outside the list
        // comes off, and no listed part stays on for good.
        Assert.Equal(CharacterData.RagdollPartsCuttable.Order(), torn.Distinct().Order());
        Assert.All(torn.CountBy(name => name), part => Assert.InRange(part.Value, 70, 130));
    }

    [Fact]
    public void FigureFallsTheSameWayWhateverItWasDoing()
    {
        // Each call plays one teasing animation for half a second in a sandbox of its own before
        // the kill. The positions are compared exactly, so neither the pose at death nor the
        // choice of torn parts may differ between the two runs.
        static List<Vector3> Fall(int tease)
        {
            using var game = new Sandbox();
            var figure = StandOnGround(game, CharacterType.Enemy);
            figure.Animation.SetAnimation(figure.Teasings[tease], loop: false);
            game.Run(0.5);
            Kill(figure, split: true);
            game.Run(1);
            return [.. figure.Ragdoll.BodyArray.Select(body => body.Transform.Position)];
        }

        Assert.Equal(Fall(tease: 0), Fall(tease: 2));
    }

    [Fact]
    public void PinnedRagdollAppliesItselfAndHangsWithStandInShapes()
    {
        using var game = new Sandbox();
        var figure = FigureBuilder.Hostage(new Entity("Hostage"), "Girl");
        var ragdoll = figure.Ragdoll;
        (ragdoll.applyOnStart, ragdoll.pinStartBone, ragdoll.stopBoneNames) = (true, true, ["bone4", "bone7"]);
        // The settings must be in place before the entity joins the game, because applyOnStart
        // acts without any call to Apply.
        game.Add(ragdoll.Entity);

        game.Run(1);

        var parts = ragdoll.BodyArray.ToDictionary(body => body.Entity.Name);
        // After a second of gravity the hips are still exactly at RootOffset, which shows that the
        // pin holds them.
        Assert.Equal(ragdoll.RootOffset, parts["hips"].Transform.Position.XY());
        Assert.DoesNotContain("nearForearm", parts);
        Assert.Equal(ragdoll.thickness / 2, parts["hat"].Entity.Require<CircleCollider>().Radius);
        // Mass shrinks by the falloff factor from one body to the next along the chain, here from
        // "bone" to "head".
        Assert.Equal(parts["bone"].Mass * ragdoll.massFalloffFactor, parts["head"].Mass);
    }

    [Theory]
    [InlineData("hips")]
    [InlineData("root")]
    public void MirroredSkeletonThatStandsAsideFollowsItsPartsAllTheSame(string startingBone)
    {
        using var game = new Sandbox();
        var figure = StandOnGround(game, CharacterType.Enemy);
        var skeleton = figure.Animation.Skeleton;
        (skeleton.ScaleX, skeleton.Position) = (-1, new Vector2(3, 0.5f));
        // The shear is set again on each local update, as the animation may overwrite the bone's
        // values. It makes the head bone's world rotation differ from its body's by 20 degrees,
        // hence the exception in the last assertion.
        figure.Animation.UpdateLocal += () =>
            skeleton.FindBone("head").Local = skeleton.FindBone("head").Local with { Shear = new Vector2(20, 0) };
        figure.Ragdoll.startingBoneName = startingBone;

        Kill(figure, split: false);
        game.Run(1);

        // Called for its effect alone: the bones have to be posed from the bodies once more before
        // they are read.
        figure.Animation.Pose();
        // The skeleton was moved 3 to the side, and the root offset has to carry that shift.
        Assert.Equal(3, figure.Ragdoll.RootOffset.X, 0.2f);
        Assert.All(figure.Ragdoll.BodyArray, body =>
        {
            var (bone, part) = (skeleton.FindBone(body.Entity.Name), body.Transform);
            Assert.Equal(0, Vector2.Distance(bone.WorldPosition, part.Position.XY()), 0.001f);
            Assert.Equal(bone.Name == "head" ? -20 : 0, Angles.Delta(part.Angle, bone.WorldRotation), 0.01f);
        });
    }

    [Fact]
    public void ReadyMadeRagdollHoldsStillUntilLetGoAndItsLimbsTellOfTheirContacts()
    {
        using var game = new Sandbox();
        var ground = game.Add(new BoxCollider { Offset = new Vector2(0, -2) });
        var doll = game.Add(new RagDoll { _animator = game.Add(new LineRenderer()), _mass = 3 });
        var limb = doll.Entity.AddChild(Entity.With(new CircleCollider()));
        var (body, observer) = (limb.Add(new Rigidbody()), limb.Add(new TriggerObserver()));
        List<Collider> touched = [];
        observer.CollisionEnter += collision => touched.Add(collision.Other);
        var (detection, owner) = (doll.Entity.Add(new CollisionDetection()), new Character());
        // The observers are gathered before Init hands over the owner; the last assertion expects
        // the limb's observer to know that owner.
        detection.SetTriggerObservers();
        detection.Init(owner);
        doll.SetComponents();
        doll.OnValidate();

        doll.EnableKinematic();
        game.Run(1);
        // While kinematic, the limb hangs above the ground for a whole second without a contact,
        // so the single contact found later comes from the fall.
        Assert.Empty(touched);

        doll.DisableKinematic();
        game.Run(1);
        Assert.Equal([ground], touched);
        Assert.Equal((3, false, owner), (body.Mass, doll._animator.Enabled, observer.Character));
    }

    [Fact]
    public void RagdollWithoutASkeletonSaysSo()
    {
        using var game = new Sandbox();
        game.Add(new SkeletonRagdoll2D { applyOnStart = true });

        game.Tick(3);

        // Assert.Single returns the one logged error, so this also fails if the message is
        // repeated on a later tick.
        Assert.Contains("no skeleton animation", Assert.Single(game.Host.TakeLogged(LogLevel.Error)));
    }

    /// <summary>
    /// The box is one high and shifted down by half, which puts its top at y = 0, where the view
    /// stands.
    /// </summary>
    private static Figure StandOnGround(Sandbox game, CharacterType kind)
    {
        game.Add(new BoxCollider { Size = new Vector2(40, 1), Offset = new Vector2(0, -0.5f) });
        var view = new Entity("View");
        var figure = kind switch
        {
            CharacterType.Player => FigureBuilder.Hero(view),
            CharacterType.Enemy => FigureBuilder.Enemy(view, "Raider"),
            _ => FigureBuilder.Hostage(view, "Girl"),
        };
        game.Add(view);
        return figure;
    }

    /// <summary>
    /// The list of cuttable parts is passed in either case; split alone decides whether parts may
    /// come off.
    /// </summary>
    private static void Kill(Figure figure, bool split)
    {
        figure.Animation.SetAnimation(figure.Death, loop: false);
        figure.Ragdoll.Apply(split, CharacterData.RagdollPartsCuttable);
    }

    /// <summary>
    /// A body counts as loose if it has no hinge to hold it. The root body is left out, so that a
    /// whole figure yields an empty sequence.
    /// </summary>
    private static IEnumerable<string> LooseParts(Figure figure) => figure.Ragdoll.BodyArray
        .Where(body => body != figure.Ragdoll.RootBody && body.Entity.Get<HingeJoint>() is null)
        .Select(body => body.Entity.Name);
}
