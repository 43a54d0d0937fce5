using GameCharacter;
using LevelFlow;
using Trajectory;
using WeaponProjectile;

namespace Enemy;

/// <summary>An enemy teases, flinches at near misses and at the aim line, and cheers when the player loses.</summary>
public class EnemyAnimation : CharacterAnimation, IEnemyAnimation
{
    private const float ScareDistance = 2;

    [Design] public required Clip _scared;
    [Design] public required IReadOnlyList<Clip> _teasings;

    private Coroutine? _teasingCoroutine;
    private bool _isScared;
    private Character _character = null!;

    private static float TeasingPause => Rng.Looks.Range(3f, 6f);

    public virtual void Init(IStateManager stateManager, Character character)
    {
        (_stateManager, _character) = (stateManager, character);
        StartReacting(TeasingPause);
        stateManager.OnRecoveryAmmunition += RecoveryAnimation;
    }

    public override void SetWinAnimation()
    {
        StopReacting();
        base.SetWinAnimation();
    }

    public override void DeathAnimation()
    {
        StopReacting();
        base.DeathAnimation();
    }

    public void StopTeasingCoroutineIfRunning() => StopCoroutine(_teasingCoroutine);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _stateManager?.OnRecoveryAmmunition -= RecoveryAnimation;
        StopReacting();
    }

    private void StartReacting(float teasingDelay)
    {
        _stateManager?.OnLose += SetWinAnimation;
        ProjectileCutter.ProjectileLaunched.Add(CheckDistanceToEnemy);
        TrajectoryView.TrajectoryPointHit.Add(ShowHitScareAnimation);
        _isScared = false;
        StartTeasingCoroutine(teasingDelay);
    }

    private void StopReacting()
    {
        _stateManager?.OnLose -= SetWinAnimation;
        ProjectileCutter.ProjectileLaunched.Remove(CheckDistanceToEnemy);
        TrajectoryView.TrajectoryPointHit.Remove(ShowHitScareAnimation);
        StopTeasingCoroutineIfRunning();
    }

    private void RecoveryAnimation()
    {
        if (_character.IsAlive)
        {
            Idle();
            StartReacting(Rng.Looks.Range(0f, 3f));
        }
    }

    private void StartTeasingCoroutine(float delay)
    {
        StopTeasingCoroutineIfRunning();
        _teasingCoroutine = StartCoroutine(Tease(delay));
    }

    private IEnumerator<Wait> Tease(float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            PlayThen(Rng.Looks.Pick(_teasings), timeScale: 1, Idle);
            yield return Wait.Seconds(TeasingPause);
        }
    }

    private void CheckDistanceToEnemy(Vector2 position)
    {
        if (Vector2.Distance(Transform.Position.XY(), position) < ScareDistance)
        {
            ProjectileCutter.ProjectileLaunched.Remove(CheckDistanceToEnemy);
            Flinch(timeScale: 2);
        }
    }

    private void ShowHitScareAnimation(Collider collider)
    {
        if (collider.Transform == Transform.Parent && !_isScared)
        {
            _isScared = true;
            Flinch(timeScale: 1);
        }
    }

    private void Flinch(float timeScale)
    {
        StopTeasingCoroutineIfRunning();
        PlayThen(_scared, timeScale, CalmDown);
    }

    // One scare can cut the other short, so whichever ends puts back what either took away.
    private void CalmDown()
    {
        StopReacting();
        StartReacting(teasingDelay: 0);
        Idle();
    }
}
