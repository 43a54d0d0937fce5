/*
 * Synthesises three sounds and saves each as a WAV file. Each composer mixes notes into a new
 * Track, directly or through AddTune, using the voices at the end as waveforms. Save then scales
 * the whole track to its peak, so gains only balance notes within one track.
 */
namespace Craterfall.Workshop;

/// <summary>The game's three sounds, note by note.</summary>
internal static class Score
{
    /// <summary>
    /// Marks a silent slot for AddTune. Track.Add does not know it and would play pitch 0 as a very
    /// low note.
    /// </summary>
    private const int Rest = 0;

    /// <summary>
    /// The folder must exist, as File.Create does not make it; existing files are overwritten.
    /// </summary>
    public static void SaveAll(string folder)
    {
        Click().Save(Path.Combine(folder, "click.wav"), peak: 0.3);
        Jingle().Save(Path.Combine(folder, "win.wav"), peak: 0.5);
        // The three peaks add up to less than full scale, so they cannot clip when heard together.
        Music().Save(Path.Combine(folder, "music.wav"), peak: 0.14);
    }

    private static Track Click()
    {
        var track = new Track(seconds: 0.09, sampleRate: 44100);
        track.Add(Bubble, pitch: 74, start: 0, length: 0.085);
        return track;
    }

    private static Track Jingle()
    {
        const double Step = 0.105;
        var track = new Track(seconds: 2, sampleRate: 44100);
        int[] run = [67, 72, 76, 79, Rest, 76];
        AddTune(track, Marimba, run, start: 0, Step, length: 0.4);
        AddTune(track, Marimba, [48, Rest, Rest, 55], start: 0, Step, length: 0.35);

        // One empty slot after the run: (6 + 1) * 0.105 = 0.735 s. The longest note then ends at
        // 1.985 s, just inside the 2 s track, so nothing wraps onto the start.
        var landing = (run.Length + 1) * Step;
        foreach (var pitch in (int[])[48, 64, 67, 72])
        {
            track.Add(Marimba, pitch, landing, length: 1.2, gain: 0.45);
        }

        track.Add(Bell, pitch: 84, landing, length: 1.25, gain: 0.8);
        AddTune(track, Bell, [88, 91, 96], landing + Step, Step * 0.7, length: 0.8, gain: 0.25);
        return track;
    }

    private static Track Music()
    {
        const double Beat = 0.625;
        const double Bar = 4 * Beat;
        (int Root, int Third, int[] Tune)[] bars =
        [
            (48, 4, [76, Rest, Rest, 79, Rest, Rest, 72, Rest]),
            (45, 3, [Rest, Rest, 76, 74, 72]),
            (41, 4, [69, Rest, Rest, 72, Rest, Rest, 77, Rest]),
            (43, 4, [74]),
            (48, 4, [76, Rest, Rest, 79, Rest, Rest, 84, Rest]),
            (45, 3, [Rest, Rest, 81, 79, 76]),
            (41, 4, [77, Rest, Rest, 76, Rest, Rest, 72, Rest]),
            (43, 4, [74, Rest, Rest, Rest, Rest, Rest, 67, Rest]),
            (41, 4, [69, Rest, 72]),
            (40, 3, [67, Rest, 71]),
            (50, 3, [69, Rest, Rest, 74, Rest, Rest, 77, Rest]),
            (43, 4, []),
        ];
        // Twelve bars of 2.5 s make exactly 30 s. Notes ringing past the last bar wrap into the
        // first, which suits looping.
        var track = new Track(bars.Length * Bar, sampleRate: 22050);
        foreach (var (index, (root, third, tune)) in bars.Index())
        {
            var start = index * Bar;
            AddTune(track, Marimba, [root, Rest, root + 7], start, Beat, length: 1.6, gain: 0.8);
            // Beats 2 and 4 answer the bass on 1 and 3. For root 48 and third 4 these are pitches
            // 64 and 67.
            AddTune(track, Marimba, [root + 12 + third, root + 19], start + Beat, 2 * Beat, length: 0.7, gain: 0.35);
            // Eight half-beat slots fill a bar; a shorter tune leaves the rest of it silent.
            AddTune(track, Bell, tune, start, Beat / 2, length: 1.8, gain: 0.55);
            AddTune(track, Bell, tune, start + (1.5 * Beat), Beat / 2, length: 1.8, gain: 0.1); // its echo
        }

        return track;
    }

    private static void AddTune(
        Track track, Voice voice, int[] pitches, double start, double step, double length, double gain = 1)
    {
        // Indexing before filtering keeps rests in the timing: in [48, Rest, Rest, 55] the last
        // note starts at 3 * step.
        foreach (var (index, pitch) in pitches.Index().Where(note => note.Item != Rest))
        {
            track.Add(voice, pitch, start + (index * step), length, gain);
        }
    }

    /// <summary>
    /// The factor grows with time, so the pitch glides upwards.
    /// </summary>
    private static double Bubble(double phase, double time) => Math.Sin(phase * (1 + (5 * time)));

    /// <summary>
    /// The fourth harmonic fades fast, to about a ninth after 0.1 s, leaving a softer tone after
    /// the strike.
    /// </summary>
    private static double Marimba(double phase, double time) =>
        Math.Sin(phase) + (0.2 * Math.Sin(2 * phase)) + (0.35 * Math.Exp(-22 * time) * Math.Sin(4 * phase));

    /// <summary>
    /// The phase modulation decays, so a bright start settles towards a plain sine.
    /// </summary>
    private static double Bell(double phase, double time) =>
        Math.Sin(phase + (0.8 * Math.Exp(-6 * time) * Math.Sin(2 * phase)));
}
