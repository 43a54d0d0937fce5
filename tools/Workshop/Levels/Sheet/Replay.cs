/*
 * Plays a trial's shots again, either to trace the projectiles as coloured lines or to save a
 * sheet of frames. Each run starts its own player from the trial. Film plays the shots twice,
 * first to count the moments it could picture and then to picture some of them, so both runs must
 * go alike.
 */
using Craterfall.Desktop;
using Craterfall.Play;
using Weapon;
using WeaponProjectile;

namespace Craterfall.Workshop;

/// <summary>Shows how some shots play.</summary>
internal sealed class Replay(Trial trial, float[] shots)
{
    private const int MostFrames = 12;

    private static readonly Color[] ShotColors = [new(1, 0, 1), new(0, 0.3f, 1), new(1, 0.4f, 0)];

    /// <summary>The path of each shot: magenta, blue, orange.</summary>
    public Gizmos Flights()
    {
        var gizmos = new Gizmos();
        using var player = trial.Start();
        (int Shot, Vector2? Last) flight = (-1, null);
        // Each launch moves on to the next colour and forgets the last point, so that one shot's
        // path is not joined to the next. There are three colours, for three launches.
        SpawnPoint.OnProjectileLaunched.Add(() => flight = (flight.Shot + 1, null));
        ProjectileCutter.ProjectileLaunched.Add(point =>
        {
            gizmos.Line(flight.Last ?? point, point, ShotColors[flight.Shot]);
            flight.Last = point;
        });
        player.Play(shots);
        return gizmos;
    }

    public void Film(Photographer photographer, string path)
    {
        var glances = 0;
        using (var rehearsal = trial.Start())
        {
            rehearsal.Play(shots, () => glances++);
        }

        // Rounded up, so the limit holds: 30 glances give every = 41 / 12 = 3, and pictures at 27,
        // 24 and so on down to 0 make 10 frames.
        var (frames, every) = (new List<string>(), (glances + MostFrames - 1) / MostFrames);
        var scratch = Directory.CreateTempSubdirectory("film");
        using var player = trial.Start();
        player.Play(shots, () =>
        {
            // Counted from the end, so that the last frame shows the outcome.
            if (--glances % every == 0)
            {
                frames.Add(Path.Combine(scratch.FullName, $"{frames.Count + 1}.png"));
                photographer.Save(player.Runtime, frames[^1], Screen.Width / 3, Screen.Height / 3);
            }
        });
        if (frames.Count > 0)
        {
            Overview.Save(frames, path);
        }

        // The frames must stay on disk until the sheet has been saved from them.
        scratch.Delete(recursive: true);
    }
}
