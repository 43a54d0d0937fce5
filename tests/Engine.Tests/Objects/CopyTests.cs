/*
 * Checks what Instantiate carries over to a copy. Members marked Design are copied, references
 * within the copied object are turned to the copy's own parts, references outside it stay, and
 * other state starts at its default.
 */
namespace Craterfall.Engine.Tests;

public sealed class CopyTests
{
    [Fact]
    public void ACopyKeepsItsDesignPointsIntoItselfAndStartsTheRestAfresh()
    {
        using var game = new Sandbox();
        var outside = game.Add(new Entity("Outside")).Transform;
        var gun = new Entity("Gun") { Tag = "Weapon" };
        var muzzle =
            gun.AddChild(new Entity("Muzzle", new Transform { LocalPosition = new Vector3(2, 0, 0) })).Transform;
        var original =
            gun.Add(new Gun { _speed = 14, _targets = [muzzle, outside], _sight = new Sight { Mount = muzzle } });
        original._onTrigger.Add(original.Fire);
        // One shot before copying gives the original a count that the copy must not inherit.
        original.Fire();

        var copy = original.Instantiate(new Vector3(10, 0, 0), Angles.AboutZ(90));
        // The callback was bound to the original's Fire but must now call the copy's, which leaves
        // the counts at 1 and 2.
        copy._onTrigger.Invoke();
        copy._onTrigger.Invoke();

        var copiedMuzzle = Assert.Single(copy.Transform.Children);
        Assert.Equal((14, "Weapon"), (copy._speed, copy.Entity.Tag));
        Assert.Equal([copiedMuzzle, outside], copy._targets);
        Assert.Same(copiedMuzzle, copy._sight.Mount);
        Assert.Same(muzzle, original._sight.Mount);
        Assert.Equal((1, 2), (original.Shots, copy.Shots));
        // The muzzle sits 2 units along x; a quarter turn points that up, so from (10, 0) it lands
        // at (10, 2).
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), copiedMuzzle.Position) < 1e-5f);
    }

    [Design]
    private sealed class Sight
    {
        public required Transform Mount { get; init; }
    }

    private sealed class Gun : Component
    {
        [Design] public required float _speed;
        [Design] public required List<Transform> _targets;
        [Design] public required Sight _sight;
        [Design] public Callbacks _onTrigger = new();

        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
