/*
 * Tests the pool with a component that notes each call it gets. PoolerOf builds a pooler with a
 * single Mask pool, whose container stands at Shelf, far from the places where members are
 * spawned. Members are lent by SpawnFromPool and stay out until they are returned, one at a time
 * or all together.
 */
using Pool;

namespace Craterfall.Game.Tests;

public sealed class PoolerTests : IDisposable
{
    private static readonly Vector3 Shelf = new(0, -100, 0);

    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PoolLendsItsFirstFreeMemberAndGrowsOnlyWhenAllAreOut()
    {
        var pooler = PoolerOf(Entity.With(new Member()), size: 2);

        // The pool holds two, so the third spawn has to make a copy, which logs the one warning
        // expected below.
        var lent = Enumerable.Range(0, 3)
            .Select(x => (Member)pooler.SpawnFromPool(PoolName.Mask, new(x, 0, 0))!)
            .ToList();
        pooler.ReturnToPool(lent[1]);
        Assert.Equal(Shelf, lent[1].Transform.Position);
        // The member just returned is the only free one, so it must be lent again and no other
        // made.
        var again = pooler.SpawnFromPool(PoolName.Mask, new(9, 0, 0));

        Assert.Same(lent[1], again);
        Assert.Equal(["Mask 0", "Mask 1", "Member (copy)"], lent.Select(member => member.Entity.Name));
        // On a spawn the position is set before the callback, and the member becomes active only
        // after it. On a return it is inactive before the callback.
        Assert.Equal(["spawn at 1, active False", "return, active False", "spawn at 9, active False"], lent[1].Heard);
        Assert.Equal(
            ["[Pooler][SpawnFromPool] All objects in the pool Mask are active! Creating a new element."],
            _game.Host.TakeLogged(LogLevel.Warning));

        // This must also take in the third member, which was made after the pool was filled.
        pooler.ReturnOllToPool(PoolName.Mask);
        Assert.DoesNotContain(lent, member => member.IsActive());
    }

    [Fact]
    public void MissingPoolsAndUnfitTemplatesAreLoggedAndNothingIsThrown()
    {
        // The template has no IPoolable component, so its pool is refused and Mask is as unknown
        // afterwards as Lazer.
        var pooler = PoolerOf(new Entity("Plain"), size: 2);
        var stray = _game.Add(new Member { PoolName = PoolName.Lazer });

        Assert.Null(pooler.SpawnFromPool(PoolName.Mask, Vector3.Zero));
        Assert.Null(pooler.SpawnFromPool(PoolName.Lazer, Vector3.Zero));
        // A member without a pool is still switched off, besides the error.
        pooler.ReturnToPool(stray);
        pooler.ReturnOllToPool(PoolName.Lazer);

        Assert.False(stray.IsActive());
        // Compares only the method named at the start of each error. The five come in the order of
        // the calls, led by the refused template.
        Assert.Equal(
            ["[GeneratePools]", "[SpawnFromPool]", "[SpawnFromPool]", "[ReturnToPool]", "[ReturnOllToPool]"],
            _game.Host.TakeLogged(LogLevel.Error).Select(error => error.Split(' ')[0].Replace("[Pooler]", "")));
    }

    private Pooler PoolerOf(Entity template, int size)
    {
        var shelf = _game.Add(new Entity("Shelf") { Transform = { Position = Shelf } }).Transform;
        return _game.Add(new Pooler
        {
            _objectsToPool =
                [new() { _poolName = PoolName.Mask, _template = template, _container = shelf, _poolSize = size }],
        });
    }

    private sealed class Member : Component, IPoolable
    {
        /// <summary>
        /// Each copy keeps its own list, so a test can follow one member through being lent,
        /// returned and lent again.
        /// </summary>
        public List<string> Heard { get; } = [];

        public PoolName PoolName { get; set; }

        public void OnSpawnFromPool() => Heard.Add($"spawn at {Transform.Position.X}, active {IsActive()}");

        public void OnReturnToPool() => Heard.Add($"return, active {IsActive()}");

        public void SetActive(bool active) => Entity.SetActive(active);

        public void SetPosition(Vector3 position) => Transform.Position = position;

        public bool IsActive() => Entity.IsActiveInScene;
    }
}
