/*
 * Plays pooled effects, each kind queued under its enum name. Start fills the queues from the
 * settings. SpawnFX then takes a copy through Spawn, which makes one when the queue is empty,
 * places it and passes it to PlayFX, which queues it again once its duration is over. While one
 * manager exists, another that awakes destroys its own entity. Code that calls Spawn itself must
 * hand the copy to PlayFX with the same kind, or return it to the pool.
 */
using WexoGames.Helpers;

namespace WexoGames.Systems.FX;

/// <summary>Hands out effects by kind, places them, plays them and takes them back.</summary>
public sealed class FXManager : PoolSystem<Particle>
{
    private const string NoneFxEnum = "None";

    private static readonly RunLocal<FXManager?> _instance = new();

    [Design] public required FxSettings _fxSettings;
    [Design] public required Canvas _uiPooL;

    /// <summary>The persistent scene always holds one; without it this logs an error and is null.</summary>
    public static FXManager Instance
    {
        get
        {
            if (_instance.Value.Exists())
            {
                return _instance.Value;
            }

            Log.Error("No FxManager Instance was created in scene");
            return null!;
        }
    }

    public void SpawnFX(FxEnum fxEnum, Vector3 position, float scale = 1)
    {
        // None has no settings entry: Spawn would look it up at index -1.
        if (fxEnum.ToString() != NoneFxEnum)
        {
            var effect = Spawn(fxEnum);
            // With both places null this only attaches a UI effect to the canvas. It comes before
            // the position is set, because reparenting without keeping the world pose would move
            // the effect.
            SetupFX(effect, null, null);
            (effect.Transform.Position, effect.Transform.LocalScale) = (position, new Vector3(scale));
            PlayFX(effect, fxEnum, null);
        }
    }

    /// <summary>Plays an effect at the first place; one on the canvas flies to the second.</summary>
    public void SpawnFX(FxEnum fxEnum, Transform? fromPosition, Transform? toPosition)
    {
        if (fxEnum.ToString() != NoneFxEnum)
        {
            var effect = Spawn(fxEnum);
            SetupFX(effect, fromPosition, toPosition);
            PlayFX(effect, fxEnum, null);
        }
    }

    public Particle Spawn(FxEnum fxEnum)
    {
        // None takes no entry, so kinds are shifted by one: Explosion_barrel (3) reads entry 2.
        var template = _fxSettings.fxDatas[(int)fxEnum - 1].template;
        var effect = GetIntanceFromPool(fxEnum.ToString());

        // A copy made during a level is destroyed with that level's scene.
        if (effect.Exists())
        {
            // A reused copy may still be turned from its last use.
            effect.Transform.Rotation = template.Transform.Rotation;
        }
        else
        {
            effect = CreateInstance(template);
        }

        // Playback has to wait for PlayFX, after the effect has been placed.
        effect.PlayOnAwake = false;
        return effect;
    }

    public void SetupFX(Particle? particle, Transform? fromTransform, Transform? toTransform)
    {
        if (particle is UiParticleFX onCanvas)
        {
            SetupUiParticle(onCanvas.ParticleFX, fromTransform, toTransform);
        }
        else if (particle is ParticleSystemFX inWorld)
        {
            SetupWorldParticle(inWorld.ParticleFX, fromTransform);
        }
    }

    public void SetupUiParticle(ParticleImage particle, Transform? fromTransform, Transform? toTransform)
    {
        particle.Transform.SetParent(_uiPooL.Transform, keepWorldPose: false);
        particle.CanvasRect = (RectTransform)_uiPooL.Transform;
        if (fromTransform.Exists())
        {
            if (particle.HasEmitterConstraint)
            {
                particle.EmitterConstraint = fromTransform;
            }

            particle.Transform.Position = ParticleImage.ScreenPosition(fromTransform).WithZ();
        }

        if (toTransform.Exists())
        {
            // True only for a rect whose parent canvas has no camera; a world transform or a
            // canvas with a camera gets World space.
            var isOnOverlay =
                toTransform is RectTransform && toTransform.Entity.GetInParents<Canvas>() is { Camera: null };
            particle.Space = isOnOverlay ? ParticleSpace.Local : ParticleSpace.World;
            if (particle.HasAttractor)
            {
                particle.AttractorTarget = toTransform;
            }
        }
    }

    public void SetupWorldParticle(ParticleSystem particle, Transform? fromTransform)
    {
        if (fromTransform.Exists())
        {
            // A rect's position is read as a screen point and mapped into the world by the main
            // camera. Without that camera, or for a world transform, it is used as it stands.
            particle.Transform.Position = fromTransform is RectTransform && Camera.Main is { } camera
                ? camera.ScreenToWorld(fromTransform.Position.XY()).WithZ()
                : fromTransform.Position;
        }
    }

    /// <summary>
    /// The kind must be the one the copy was spawned as, since it names the queue the copy goes
    /// back to. A missing effect is logged, and animationEnd is then not called.
    /// </summary>
    public void PlayFX(Particle? usedFx, FxEnum fxEnum, Action? animationEnd)
    {
        if (!usedFx.Exists())
        {
            Log.Error("usedFx is null");
            return;
        }

        usedFx.Play();
        StartCoroutine(Extensions.WaitDo(usedFx.Duration, () =>
        {
            usedFx.Stop();
            // Runs before the copy is queued, so an effect spawned by the callback cannot be given
            // this same copy.
            animationEnd?.Invoke();
            ReturnInstanceToPool(fxEnum.ToString(), usedFx);
        }));
    }

    protected override void Awake()
    {
        if (_instance.Value.Exists())
        {
            Entity.Destroy();
        }
        else
        {
            _instance.Value = this;
        }
    }

    protected override void Start()
    {
        // A second manager is on its way out, and its copies would be left behind.
        if (_instance.Value != this)
        {
            return;
        }

        foreach (var (index, data) in _fxSettings.fxDatas.Index())
        {
            for (var i = 0; i < data.pooledByDefaultCount; i++)
            {
                var effect = CreateInstance(data.template);
                effect.PlayOnAwake = false;
                effect.Stop();
                // The reverse of the lookup in Spawn: entry 0 is queued as kind 1,
                // AnimatedCoinsWithAttraction.
                ReturnInstanceToPool(((FxEnum)(index + 1)).ToString(), effect);
            }
        }
    }
}
