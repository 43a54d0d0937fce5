using CamerasSystem;
using Craterfall.Play;
using LevelFlow;
using SaveModule;
using StaticData;
using WexoGames.Systems.FX;

namespace GameCharacter;

/// <summary>A body that dies of a blast, a hard impact, too much speed, or leaving the screen sideways.</summary>
public class Character : Component, ICharacter, IContactTarget, IGizmoSource
{
    private const float UntouchableMass = 100;
    private const float LowestY = -11;

    [Design] public Rigidbody _baseBody = null!;
    [Design] public Collider _baseCollider = null!;

    /// <summary>Without one, the character takes a view from the skins catalogue.</summary>
    [Design] public CharacterView? _playerViewGO;

    /// <summary>The relative speed from which a contact kills.</summary>
    [Design] public float _collisionForce = 2;

    /// <summary>The own speed above which the character dies.</summary>
    [Design] public float _velocityForce = 3;

    protected IStateManager _stateManager = null!;
    protected PersistentProgress _progress = null!;
    protected CharacterView _playerView = null!;

    private ICameraEdges? _cameraEdges;
    private float _timeToDestroy = 3;
    private float _characterMass;
    private bool _isUntouchable;

    public event Action<Character>? OnCharacterKilled;

    /// <summary>Whether the character can be killed: false once dead, and also while untouchable.</summary>
    public virtual bool IsAlive => !IsDead && !_isUntouchable;

    public bool IsDead { get; private set; }

    protected virtual Color GizmoColor => new(0, 0, 1, 0.5f);

    public void Init(PersistentProgress progress) => _progress = progress;

    public void SetCameraEdges(ICameraEdges edges) => _cameraEdges = edges;

    /// <summary>
    /// Kills the character once. The origin as position means a death without a place, and without blood.
    /// </summary>
    public void Kill(Vector3 position, float force, bool splitIntoParts)
    {
        if (!IsAlive)
        {
            return;
        }

        if (position.Length() >= Vectors.Epsilon && _progress.GameData.IsBloodOn)
        {
            FXManager.Instance.SpawnFX(FxEnum.BloodSplash, position);
        }

        IsDead = true;
        _baseBody.Destroy();
        _baseCollider.Destroy();
        _playerViewGO?.Kill(position, force, splitIntoParts);
        OnCharacterKilled?.Invoke(this);
    }

    /// <summary>Makes the character heavy and untouchable until <see cref="EnableActive"/>.</summary>
    public void DisableActive()
    {
        if (!_isUntouchable && _baseBody.Exists())
        {
            _characterMass = _baseBody.Mass;
            _baseBody.Mass = UntouchableMass;
        }

        _isUntouchable = true;
    }

    public void EnableActive()
    {
        if (_isUntouchable && _baseBody.Exists())
        {
            _baseBody.Mass = _characterMass;
        }

        _isUntouchable = false;
    }

    public void CheckOutOfBounds()
    {
        if (Transform.Position.Y < LowestY)
        {
            KillWithoutPlace();
        }
    }

    /// <summary>Design time: adopts the view among the children.</summary>
    public virtual void OnValidate()
    {
        _playerViewGO = Entity.GetInChildren<CharacterView>();
        _playerViewGO?.Transform.LocalPosition = Vector3.Zero;
    }

    public virtual void DrawGizmos(Gizmos gizmos) => gizmos.Box(_baseCollider.Bounds, GizmoColor);

    public void OnContactEnter(Collision collision)
    {
        if (collision.Entity.Tag != Tags.RagdollPart && collision.RelativeVelocity.Length() >= _collisionForce)
        {
            // Not the other's position: a piece of land has its origin anywhere, and the blood would show there.
            Kill(collision.Point.WithZ(), 1, splitIntoParts: false);
        }
    }

    protected override void Awake() => Transform.Position = Transform.Position with { Z = 0 };

    protected override void Update()
    {
        if (!IsAlive)
        {
            return;
        }

        _timeToDestroy -= Time.Delta;
        var isTooFast = _baseBody.Exists() && _baseBody.Velocity.Length() > _velocityForce;
        if (isTooFast || (_timeToDestroy <= 0 && IsOffScreen()))
        {
            KillWithoutPlace();
        }
    }

    /// <summary>Takes the design-time view, or else a copy of the skin's.</summary>
    protected void TakeView(SkinData skinData) =>
        _playerView = _playerViewGO ??= skinData.CharacterView.Instantiate(Transform);

    private bool IsOffScreen() =>
        _cameraEdges?.GetScreenEdges() is { } edges &&
        (Transform.Position.X < edges.X || Transform.Position.X > edges.Y);

    private void KillWithoutPlace() => Kill(Vector3.Zero, 0, splitIntoParts: false);
}
