/*
 * Checks the arithmetic of nested transforms without a Sandbox: angles under a mirrored parent,
 * and a change of parent that must not move the object. Results are compared with a small
 * tolerance because they pass through rotations in floating point.
 */
namespace Craterfall.Engine.Tests;

public sealed class TransformTests
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(-1, 210)]
    public void AWeaponOnATurnedArmPointsWhereTheArmIsDrawn(float facing, float expectedDegrees)
    {
        var figure = new Entity("Figure", new Transform { LocalScale = new Vector3(facing, 1, 1) });
        var arm = figure.AddChild(new Entity("Arm"));
        // A quarter turn about y lays the weapon's forward axis along the arm's x axis.
        var turned = new Transform { LocalRotation = Angles.Euler(new Vector3(0, 90, 0)) };
        var weapon = arm.AddChild(new Entity("Weapon", turned));

        arm.Transform.Angle = 30;

        Assert.Equal(30, arm.Transform.Angle, 3);
        // Under a parent mirrored in x, a world angle of 30 is stored as -30. The arm's x axis
        // then points to -30 degrees locally, and mirroring turns that into 210.
        Assert.Equal(30 * facing, arm.Transform.LocalAngle, 3);
        AssertNear(Angles.ToDirection(expectedDegrees).WithZ(), weapon.Transform.Forward);
    }

    [Fact]
    public void AnObjectKeepsItsPlaceWhenItChangesParentAndThenRidesAlong()
    {
        var pose = new Transform { LocalPosition = new(3, 1, 0), LocalAngle = 90, LocalScale = new(2) };
        var land = new Entity("Land", pose).Transform;
        var bomb = new Entity("Bomb", new Transform { LocalPosition = new(5, 1, 0), LocalAngle = 10 }).Transform;

        // The world pose is kept by working out a new local one: the offset (2, 0) turned back by
        // 90 degrees and halved is (0, -1), with a scale of 0.5.
        bomb.SetParent(land);
        AssertNear(new Vector3(5, 1, 0), bomb.Position);
        AssertNear(Vector3.One, bomb.WorldScale());
        Assert.Equal(10, bomb.Angle, 3);

        land.LocalAngle = 180;
        // The local (0, -1), doubled and turned by 180 degrees, is (0, 2), which added to (3, 1)
        // gives (3, 3).
        AssertNear(new Vector3(3, 3, 0), bomb.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
