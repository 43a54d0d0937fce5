/*
 * Loads small JSON rigs from a temporary content folder and checks how they are posed, drawn and,
 * when faulty, reported. The constructor writes the sprite sheet and starts a Sandbox whose host
 * reads that folder, so it must finish before Load is used. Animate writes a rig through Load and
 * puts a SkeletonAnimation playing "rest" into the game. Tests then run time, call Pose or draw a
 * frame, and compare bones and vertices. xUnit makes a new instance for each test case, so cases
 * share no folder or game.
 */
namespace Craterfall.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// With 100 pixels to a unit, the arm rests 1 unit above the root and "raise" carries it 2
    /// units sideways while turning it by 80 degrees. Tests replace fragments of this text, such as
    /// "0.6" and "\"clips\"", so a change in its wording or spacing can turn a replacement into
    /// nothing.
    /// </summary>
    private const string Arm = """
        {
          "pixelsPerUnit": 100,
          "bones": [{ "name": "root" }, { "name": "arm", "parent": "root", "at": [0, 100] }],
          "slots": [{ "name": "hand", "bone": "arm", "shows": "open" }],
          "cells": ["open", "fist"],
          "skins": { "plain": { "sheet": "hands" } },
          "clips": {
            "rest": [{ "at": 1 }],
            "raise": [
              { "at": 0.6, "show": { "hand": "fist" } },
              { "at": 1, "ease": "Linear", "turn": { "arm": 80 }, "move": { "arm": [200, 0] } }
            ]
          }
        }
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rigs");
    private readonly Sandbox _game;

    public SkeletonTests()
    {
        // The ids of the inner elements become the part after the # in sprite names such as
        // "hands#open", and they must match the rig's cells.
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("art").FullName, "hands.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
              <svg id="open" x="0" y="0" width="10" height="10"/><svg id="fist" x="10" y="0" width="10" height="10"/>
            </svg>
            """);
        _game = new Sandbox(host: new HeadlessHost { ContentFolder = _folder.FullName });
        _game.Add(new Camera());
    }

    public void Dispose()
    {
        // The game closes before the folder that its host reads from is deleted.
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// The clip is linear, so its time gives the turn: 0.25 s at speed 3 is 0.75 s, or 60 degrees,
    /// past the change to the fist at 0.6. After 1.25 s the clip holds at 80, or, looping, is 0.25
    /// s into its second round, at 20 with the hand open again.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.5, 40, "hands#open")]
    [InlineData(false, 3, 0.25, 60, "hands#fist")]
    [InlineData(false, 1, 1.25, 80, "hands#fist")]
    [InlineData(true, 1, 1.25, 20, "hands#open")]
    public void AClipRunsAtItsSpeedThenLoopsOrHolds(bool loop, float speed, double seconds, float turn, string shown)
    {
        var animation = Animate();
        animation.TimeScale = speed;
        animation.SetAnimation(animation.Rig.FindClip("raise"), loop);

        _game.Run(seconds);

        var frame = new DrawList();
        _game.Runtime.Draw(frame);
        var arm = animation.Skeleton.FindBone("arm");
        Assert.Equal(shown, Assert.Single(frame.Items).Sprite.Name);
        Assert.Equal(turn, arm.WorldRotation, 0.01f);
        // 80 degrees go with 200 pixels, or 2 units, hence a fortieth of the turn.
        Assert.Equal(turn / 40, arm.WorldPosition.X, 0.001f);
    }

    [Fact]
    public void ALeanTakesItsSharesAndARailHoldsItsBoneUntilItsMixIsOff()
    {
        var animation = Animate("""
            { "pixelsPerUnit": 100, "slots": [], "skins": { "plain": {} },
              "bones": [
                { "name": "root" }, { "name": "lead", "parent": "root" }, { "name": "echo", "parent": "root" },
                { "name": "bead", "parent": "root", "at": [130, 40] }],
              "leans": [
                { "bone": "echo", "target": "lead", "share": 0.5, "move": [1, 0.25], "scale": [0.5, 1], "shear": 0.5 }],
              "rails": [{ "bone": "bead", "points": [[0, 0], [100, 0], [100, 100]] }],
              "stance": {
                "turn": { "lead": 40 }, "move": { "lead": [100, 200] },
                "scale": { "lead": [3, 2] }, "shear": { "lead": [10, 30] } },
              "clips": { "rest": [{ "at": 1 }] } }
            """);

        var skeleton = animation.Pose();
        var bead = skeleton.FindBone("bead");
        // Shares of the lead's offsets from rest: half of 40 degrees is 20, and the move (1, 2)
        // gives (1, 0.5). Scale is shared by its distance from 1, so 3 at a half gives 1 + 2 * 0.5
        // = 2. Of the shear, the second angle is halved to 15 and the first is not taken over.
        Assert.Equal(new BonePose(new(1, 0.5f), 20, new(2, 2), new(0, 15)), skeleton.FindBone("echo").Local);
        // From (130, 40) the nearest place on the rail is (100, 40), on its upright stretch, which
        // points at 90 degrees.
        Assert.Equal((new Vector2(1, 0.4f), 90), (bead.WorldPosition, bead.WorldRotation));

        // MixY is left alone, which doesn't show here, since the bone's own height and the rail's
        // are both 0.4. The new mixes take effect with the next Pose.
        skeleton.PathConstraints[0].MixX = skeleton.PathConstraints[0].MixRotate = 0;
        animation.Pose();
        Assert.Equal((new Vector2(1.3f, 0.4f), 0), (bead.WorldPosition, bead.WorldRotation));
    }

    [Fact]
    public void ASpriteIsDrawnShearedAndMirroredAsItsBoneSays()
    {
        // The shear tilts the sprite's lower edge to 30 degrees, and mirroring in x makes that 180
        // - 30 = 150. The arm's place above the root is unaffected, so the centre is at (2, 1).
        var animation = Animate(Arm.Replace("\"clips\"", "\"stance\": { \"shear\": { \"arm\": [30, 0] } }, \"clips\""));
        (animation.Skeleton.ScaleX, animation.Skeleton.Position) = (-1, new Vector2(2, 0));

        var frame = new DrawList();
        _game.Runtime.Draw(frame);

        var corners = frame.Vertices.ConvertAll(vertex => Camera.Main!.ScreenToWorld(vertex.Position));
        Assert.Equal(150, animation.Skeleton.FindBone("arm").WorldRotation);
        Assert.Equal(150, Angles.Of(corners[1] - corners[0]), 0.1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 1), Rect.Enclosing([.. corners]).Centre), 0.001f);
    }

    [Fact]
    public void ANewClipFadesInFromWhatWasLastSeen()
    {
        var animation = Animate();
        var (raise, rest) = (animation.Rig.FindClip("raise"), animation.Rig.FindClip("rest"));
        var follower = animation.Entity.AddChild(new Entity("Follower"));
        follower.Add(new SkeletonUtilityBone { Animation = animation, BoneName = "arm" });
        animation.SetAnimation(raise, loop: false);
        _game.Run(1);

        animation.SetAnimation(rest, loop: true);
        // Setting the clip twice before a tick must not lose the pose on screen as the start of
        // the fade. If it did, the arm would jump from 80 to 0 and miss the range below.
        animation.SetAnimation(rest, loop: true);

        _game.Tick(2);
        Assert.InRange(follower.Transform.Angle, 30, 70);
        _game.Run(0.1);
        Assert.Equal(0, follower.Transform.Angle);
    }

    /// <summary>
    /// Each row swaps one fragment of Arm for a faulty one. In the fourth the arm becomes its own
    /// parent, which is reported as a parent that comes too late; in the last, a key at 1.6 stands
    /// before the one at 1.
    /// </summary>
    [Theory]
    [InlineData("\"arm\": 80", "\"leg\": 80", "it has no bone \"leg\"")]
    [InlineData("\"hand\": \"fist\"", "\"foot\": \"fist\"", "it has no slot \"foot\"")]
    [InlineData("\"hand\": \"fist\"", "\"hand\": \"claw\"", "it has no attachment \"claw\"")]
    [InlineData("\"parent\": \"root\"", "\"parent\": \"arm\"", "the bone \"arm\" comes before its parent")]
    [InlineData("0.6", "1.6", "the keys of \"raise\" do not run forwards in time")]
    public void AMistakeInARigIsNamed(string right, string wrong, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Load(Arm.Replace(right, wrong)));

        Assert.Equal($"content/rigs/arm.json: {reason}", fault.Message);
    }

    private Rig Load(string json)
    {
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("rigs").FullName, "arm.json"), json);
        return Rig.Load("arm");
    }

    /// <summary>
    /// A rig passed in must have a clip "rest" and a skin "plain", as both are named here.
    /// </summary>
    private SkeletonAnimation Animate(string json = Arm)
    {
        var rig = Load(json);
        return _game.Add(
            new SkeletonAnimation { Rig = rig, InitialClip = rig.FindClip("rest"), InitialSkins = ["plain"] });
    }
}
