/*
 * Runs an enemy's reactions as a cycle that Init starts. An alarm keeps the teasing going, while
 * two static events can set off a flinch, which halts the teasing until CalmDown restarts the
 * watch. A loss or the enemy's death ends the cycle through StopReacting. The handler for
 * recovered ammunition stays until OnDestroy, so an enemy that is still alive can begin again.
 */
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

    private readonly Alarm _teasingCoroutine;

    // Made once: all of these happen while the player aims, which must not allocate.
    private readonly Action _tease, _idleAgain, _calmDown;
    private readonly Action<Vector2> _checkDistance;
    private readonly Action<Collider> _showHitScare;

    private bool _isScared;
    private Character _character = null!;

    public EnemyAnimation()
    {
        _teasingCoroutine = new Alarm(this);
        (_tease, _idleAgain, _calmDown) = (Tease, Idle, CalmDown);
        (_checkDistance, _showHitScare) = (CheckDistanceToEnemy, ShowHitScareAnimation);
    }

    /// <summary>
    /// Drawn anew on each read, so every tease is followed by its own pause.
    /// </summary>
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
        // Without this a dead enemy would still cheer at a loss, tease and flinch.
        StopReacting();
        base.DeathAnimation();
    }

    public void StopTeasingCoroutineIfRunning() => _teasingCoroutine.Stop();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The state manager is null if the enemy is destroyed before Init.
        _stateManager?.OnRecoveryAmmunition -= RecoveryAnimation;
        // The projectile and trajectory events are static, so handlers left on them would outlive
        // this enemy and still call it.
        StopReacting();
    }

    private void StartReacting(float teasingDelay)
    {
        _stateManager?.OnLose += SetWinAnimation;
        StartWatching(teasingDelay);
    }

    private void StopReacting()
    {
        _stateManager?.OnLose -= SetWinAnimation;
        StopWatching();
    }

    private void StartWatching(float teasingDelay)
    {
        ProjectileCutter.ProjectileLaunched.Add(_checkDistance);
        TrajectoryView.TrajectoryPointHit.Add(_showHitScare);
        _isScared = false;
        _teasingCoroutine.Set(teasingDelay, _tease);
    }

    private void StopWatching()
    {
        ProjectileCutter.ProjectileLaunched.Remove(_checkDistance);
        TrajectoryView.TrajectoryPointHit.Remove(_showHitScare);
        StopTeasingCoroutineIfRunning();
    }

    private void RecoveryAnimation()
    {
        // Death does not remove this handler, so the check keeps a dead enemy from going idle and
        // teasing again.
        if (_character.IsAlive)
        {
            Idle();
            StartReacting(Rng.Looks.Range(0f, 3f));
        }
    }

    private void Tease()
    {
        PlayThen(Rng.Looks.Pick(_teasings), timeScale: 1, _idleAgain);
        // Sets itself up again, and the pause counts from the start of the clip, not from its end.
        _teasingCoroutine.Set(TeasingPause, _tease);
    }

    private void CheckDistanceToEnemy(Vector2 position)
    {
        if (Vector2.Distance(Transform.Position.XY(), position) < ScareDistance)
        {
            // One near miss is enough until CalmDown adds the handler again. The aim line can
            // still scare meanwhile, as _isScared is left alone.
            ProjectileCutter.ProjectileLaunched.Remove(_checkDistance);
            Flinch(timeScale: 2);
        }
    }

    private void ShowHitScareAnimation(Collider collider)
    {
        // The collider must sit on the direct parent of this object. The flag keeps further hits
        // from restarting the clip before CalmDown.
        if (collider.Transform == Transform.Parent && !_isScared)
        {
            _isScared = true;
            Flinch(timeScale: 1);
        }
    }

    private void Flinch(float timeScale)
    {
        StopTeasingCoroutineIfRunning();
        PlayThen(_scared, timeScale, _calmDown);
    }

    // One scare can cut the other short, so whichever ends puts back what either took away.
    private void CalmDown()
    {
        // Either handler may still be registered here, so both are removed before StartWatching
        // adds both.
        StopWatching();
        StartWatching(teasingDelay: 0);
        Idle();
    }
}
