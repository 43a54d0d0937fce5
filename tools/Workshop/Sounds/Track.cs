namespace Craterfall.Workshop;

/// <summary>
/// A stretch of mono sound that notes are mixed into. What rings past the end wraps round to the start.
/// </summary>
internal sealed class Track(double seconds, int sampleRate)
{
    private const double AttackSeconds = 0.004;

    private readonly double[] _samples = new double[(int)(seconds * sampleRate)];

    /// <summary>Mixes in one note that dies away over <paramref name="length"/> seconds. Pitch 69 is 440 Hz.</summary>
    public void Add(Voice voice, double pitch, double start, double length, double gain = 1)
    {
        var hertz = 440 * Math.Pow(2, (pitch - 69) / 12);
        var first = (int)(start * sampleRate);
        for (var i = 0; i < length * sampleRate; i++)
        {
            var time = (double)i / sampleRate;
            var envelope = Math.Min(1, time / AttackSeconds) * Math.Pow(1 - (time / length), 3);
            _samples[(first + i) % _samples.Length] += gain * envelope * voice(2 * Math.PI * hertz * time, time);
        }
    }

    /// <summary>Writes a 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public void Save(string path, double peak)
    {
        var scale = peak * short.MaxValue / _samples.Max(Math.Abs);
        var bytes = _samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // PCM
        file.Write((short)1); // channels
        file.Write(sampleRate);
        file.Write(sampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in _samples)
        {
            file.Write((short)Math.Round(sample * scale));
        }
    }
}
