/*
 * Holds the particles of an effect and the clock they live by, which Burst sets back to zero.
 * Burst emits each layer's opening count, Sweep adds particles by distance covered, and both go
 * through Add, which keeps _end at the latest death so that IsAlive needs no search. Draw only
 * reads the list; the dead are removed in Sweep and Clear.
 */
using System.Runtime.InteropServices;

namespace Craterfall.Engine;

/// <summary>The particles of one play of an effect, on game time.</summary>
internal sealed class Swarm(ParticleEffect effect)
{
    private const int TrailCapacity = 128;

    private readonly List<Mote> _motes =
        new(effect.Layers.Sum(layer => layer.Spacing > 0 ? TrailCapacity : layer.Count));

    /// <summary>
    /// Kept as a double and subtracted before narrowing to float, so times stay fine-grained
    /// however long the game has run.
    /// </summary>
    private double _startTime;
    private float _end;
    private float _travelled;

    public bool IsAlive => Now < _end;

    private float Now => (float)(Time.Now - _startTime);

    /// <summary>Starts afresh, with every layer's opening burst.</summary>
    public void Burst(Vector2 emitter)
    {
        Clear();
        _startTime = Time.Now;
        for (var index = 0; index < effect.Layers.Count; index++)
        {
            var layer = effect.Layers[index];
            for (var i = 0; i < layer.Count; i++)
            {
                // Each particle gets a random spot in its own equal slice of the range. With a
                // count of 4 over 0 to 360 degrees, the second flies between 90 and 180.
                Add(layer, emitter, (i + Rng.Looks.Value()) / layer.Count, Now);
            }
        }
    }

    /// <summary>Leaves particles along the emitter's way in this tick, evenly however fast it went.</summary>
    public void Sweep(Vector2 from, Vector2 to)
    {
        DropDead();
        var length = Vector2.Distance(from, to);
        for (var index = 0; index < effect.Layers.Count; index++)
        {
            if (effect.Layers[index] is not { Spacing: > 0 } layer)
            {
                continue;
            }

            // Carries on from the distance left over from earlier sweeps. With a spacing of 2 and
            // 5 already travelled, the first particle comes after 1 and the next after 3. The
            // first way is above zero, so a sweep of no length never reaches the division below.
            for (var way = layer.Spacing - (_travelled % layer.Spacing); way <= length; way += layer.Spacing)
            {
                var share = way / length;
                // Birth is backdated to when the emitter passed the spot: a quarter of the way
                // along, three quarters of the tick ago.
                Add(layer, Vector2.Lerp(from, to, share), Rng.Looks.Value(), Now - (Time.Delta * (1 - share)));
            }
        }

        _travelled += length;
    }

    public void Clear()
    {
        _motes.Clear();
        (_end, _travelled) = (0, 0);
    }

    /// <param name="painter">Set to the frame that the particles were emitted in.</param>
    /// <param name="tint">Multiplies every particle's own.</param>
    /// <param name="attractor">Where each particle arrives as its life ends, if anywhere.</param>
    public void Draw(Painter painter, Color tint, Vector2? attractor = null)
    {
        if (!IsAlive)
        {
            return;
        }

        // Each mote overwrites the painter's ToScreen, so the frame is saved first.
        var (toScreen, now) = (painter.ToScreen, Now);
        for (var index = 0; index < effect.Layers.Count; index++)
        {
            foreach (ref readonly var mote in CollectionsMarshal.AsSpan(_motes))
            {
                // Compared by reference because layers are records, and two equal ones would each
                // draw the other's motes too.
                if (ReferenceEquals(mote.Layer, effect.Layers[index]))
                {
                    mote.Draw(painter, toScreen, now, tint, attractor);
                }
            }
        }
    }

    private void Add(ParticleLayer layer, Vector2 emitter, float shareOfFan, float time)
    {
        var mote = new Mote(layer, emitter, float.Lerp(layer.Direction.X, layer.Direction.Y, shareOfFan), time);
        _motes.Add(mote);
        _end = Math.Max(_end, mote.Death);
    }

    /// <summary>
    /// Moves the survivors forward in place, which keeps their order, and then cuts off the tail.
    /// </summary>
    private void DropDead()
    {
        var (now, kept) = (Now, 0);
        for (var i = 0; i < _motes.Count; i++)
        {
            if (_motes[i].Death > now)
            {
                _motes[kept++] = _motes[i];
            }
        }

        CollectionsMarshal.SetCount(_motes, kept);
    }
}
