using LevelFlow;
using WeaponProjectile;

namespace Craterfall.Headless;

// Playing a level as a patient player does: one shot, then wait until the dust has settled.
public sealed partial class ScriptedPlayer
{
    private const double HoldSeconds = 0.4;
    private const double LongestSettling = 11;

    /// <summary>Longer than the pause between two barrels of a chain.</summary>
    private const double GlanceSeconds = 0.25;

    /// <summary>How far below the view something must have fallen to be out of play.</summary>
    private const float Abyss = 5;

    /// <summary>Fires the shots until the level is decided. Null while it is not, else whether it was won.</summary>
    /// <param name="shots">In degrees.</param>
    /// <param name="onGlance">Called four times a second while a shot does its work.</param>
    public bool? Play(IEnumerable<float> shots, Action? onGlance = null)
    {
        Until(() => Joystick is not null, "the joystick", ControlTimeoutSeconds);
        var level = Runtime.Scenes.Active.FindAll<GamePlayController>().Single();
        bool? isWon = null;
        level.Outcome.OnWin += () => isWon = true;
        level.Outcome.OnLose += () => isWon = false;
        foreach (var degrees in shots.TakeWhile(_ => isWon is null && level.ShotsLeft > 0))
        {
            Aim(degrees, HoldSeconds);
            var calm = 0;
            for (var waited = 0.0; isWon is null && calm < 2 && waited < LongestSettling; waited += GlanceSeconds)
            {
                Wait(GlanceSeconds);
                onGlance?.Invoke();
                calm = IsAnythingUnderWay() ? 0 : calm + 1;
            }
        }

        return isWon;
    }

    /// <summary>Ragdolls do not count: they twitch for long, and differently under each seed.</summary>
    private bool IsAnythingUnderWay()
    {
        var floor = Camera.Main!.View.Min.Y - Abyss;
        return Runtime.Scenes.Active.FindAll<Component>().Exists(component => component switch
        {
            ProjectileCutter => component.Transform.Position.Y > floor,
            Rigidbody { IsMoving: true } body when body.Entity.Tag != Craterfall.Play.Tags.RagdollPart =>
                body.Transform.Position.Y > floor &&
                (body.Velocity.Length() > 0.05f || Math.Abs(body.AngularVelocity) > 1),
            _ => false,
        });
    }
}
