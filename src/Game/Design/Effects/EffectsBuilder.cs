/*
 * Builds the effects manager's entity with a canvas as its child, then makes one template for each
 * effect and hands them over with their pool counts. Coin effects are particle images on a
 * RectTransform, while blasts and blood are particle systems in the world. In both kinds a wrapper
 * component on the same entity holds the renderer, and the effect's name serves as entity name and
 * as the key it is loaded by.
 */
using WexoGames.Systems.FX;

namespace Craterfall.Design;

/// <summary>The effects manager of the persistent scene, with its canvas and the five effects.</summary>
public static class EffectsBuilder
{
    /// <summary>
    /// Well above the 2 and 3 of figures and their markers and the 5 of weapon trails.
    /// </summary>
    private const int WorldOrder = 100;

    public static Entity Manager()
    {
        var manager = new Entity("FXManager");
        var canvas = manager.AddChild(new Entity("Canvas", new RectTransform()))
            .Add(new Canvas { SortOrder = CanvasOrder.Coins });
        // The templates are reached through this data alone; they are not children of the manager
        // or its canvas.
        FxData[] effects =
        [
            new() { template = OnCanvas("coins", hasEmitterConstraint: false), pooledByDefaultCount = 1 },
            new() { template = OnCanvas("black-coins", hasEmitterConstraint: true), pooledByDefaultCount = 1 },
            new() { template = InWorld("big-blast"), pooledByDefaultCount = 6 },
            new() { template = InWorld("blast"), pooledByDefaultCount = 8 },
            new() { template = InWorld("blood"), pooledByDefaultCount = 6 },
        ];
        manager.Add(new FXManager { _fxSettings = new FxSettings { fxDatas = effects }, _uiPooL = canvas });
        return manager;
    }

    private static UiParticleFX OnCanvas(string name, bool hasEmitterConstraint)
    {
        // The RectTransform must be given at creation here, since this effect belongs to a canvas;
        // world effects do without it.
        var effect = new Entity(name, new RectTransform());
        var image = effect.Add(new ParticleImage
        {
            Effect = ParticleEffect.Load(name),
            HasAttractor = true,
            HasEmitterConstraint = hasEmitterConstraint,
        });
        return effect.Add(new UiParticleFX { _particle = image });
    }

    private static ParticleSystemFX InWorld(string name)
    {
        var effect = new Entity(name);
        var system = effect.Add(new ParticleSystem { Effect = ParticleEffect.Load(name), SortOrder = WorldOrder });
        return effect.Add(new ParticleSystemFX { _particle = system });
    }
}
