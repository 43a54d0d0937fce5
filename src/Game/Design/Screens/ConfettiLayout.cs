/*
 * Builds 48 paper scraps under a parent and returns one Callbacks that throws them all. Each scrap
 * gets its own on-demand sequence of a hop and a tumble. The random values are drawn while
 * building, so each later throw repeats the same flights.
 */
using TweenComponents;

namespace Craterfall.Design;

/// <summary>Scraps of paper that are thrown from below the screen's sides, and fall out of it again.</summary>
internal static class ConfettiLayout
{
    private const int Scraps = 48;

    private static readonly Color[] Colours =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Teal, Palette.Orange];

    /// <returns>What throws them.</returns>
    public static Callbacks Add(Entity parent)
    {
        var cloud = parent.AddElement("Confetti", new Box(0, -40, 0).From(Edge.Bottom));
        var throwAll = new Callbacks();
        for (var i = 0; i < Scraps; i++)
        {
            // Even scraps start 1000 units to the left and odd ones as far to the right.
            var start = new Vector3(i % 2 == 0 ? -1000 : 1000, 0, 0);
            var scrap = cloud.AddImage("ui/confetti", new Box(start.X, 0, 36, 24), Colours[i % Colours.Length]).Entity;
            var flight = scrap.Add(Flight(scrap.Transform, start)).OnDemand();
            // A throw may come while the last one is still running, so the old flight is stopped
            // first and the scrap put back before it plays again.
            throwAll.Add(() =>
            {
                flight.Kill(complete: false);
                scrap.Transform.LocalPosition = start;
                flight.Play();
            });
        }

        return throwAll;
    }

    private static TweenSequenceComponent Flight(Transform scrap, Vector3 start)
    {
        var (height, delay) = (Rng.Looks.Range(500f, 1080), Rng.Looks.Range(0.1f, 0.6f));
        // As under steady gravity, the time grows with the root of the height: 500 takes about 1.7
        // seconds and 1080 about 2.5.
        var seconds = MathF.Sqrt(height) / 13;
        var hop = new TweenSettings
        {
            animation = AnimationType.LocalJump,
            transformValue = scrap,
            vector3Value = start * Rng.Looks.Range(-0.2f, 0.8f),
            floatValue = height,
            delay = delay,
            duration = seconds,
            ease = Ease.OutSine,
        };
        // The tumble runs beside the hop and has no delay of its own, so the hop's delay is added
        // to its duration to make both end together.
        var tumble = new TweenSettings
        {
            isParallel = true,
            animation = AnimationType.LocalRotate,
            transformValue = scrap,
            vector3Value = new Vector3(Rng.Looks.Range(700f, 1400), 0, Rng.Looks.Range(-700f, 700)),
            isRelative = true,
            duration = delay + seconds,
        };
        return new TweenSequenceComponent { _tweens = [hop, tumble] };
    }
}
