namespace Halvecroft.Marlowick.Content;

/// <summary>The synthesiser: tones and noises are laid over one another at times in seconds and pitches in hertz.</summary>
internal sealed class Tape
{
    private const float SampleTime = 1f / Sound.SampleRate;
    private const float HighestPitch = 0.42f * Sound.SampleRate;
    private const float Inaudible = 0.0002f;
    private const int ClosingSamples = Sound.SampleRate / 50;

    private readonly float[][] channels;
    private readonly bool loops;

    // Seeded, so that a sound is the same at every start.
    private readonly Random chance = new(1);

    private Tape(float[][] channels, bool loops)
    {
        this.channels = channels;
        this.loops = loops;
    }

    /// <summary>Where on a stereo tape the next sounds stand, from -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>A sound that is played onto a tape when first wanted, then scaled to reach the given peak.</summary>
    /// <remarks>On a loop, whatever runs over the end goes on at the start, so there is no seam.</remarks>
    public static Sound Record(
        string name, float length, float peak, Action<Tape> play, bool stereo = false, bool loops = false) =>
        new(name, length, stereo ? 2 : 1, channels =>
        {
            var tape = new Tape(channels, loops);
            play(tape);
            tape.Finish(peak);
        });

    public float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    public void Tone(float at, float level, Envelope envelope, float pitch, Overtone[] timbre)
    {
        var wave = WaveFor(envelope);
        foreach (var overtone in timbre)
        {
            if (pitch * overtone.Ratio > HighestPitch)
                continue;

            // Each sample of a fading sine follows from the two before it, which is far cheaper than calling Sin.
            var turn = Math.Tau * pitch * overtone.Ratio / Sound.SampleRate;
            var kept = Math.Exp(-overtone.Damping / Sound.SampleRate);
            var pull = 2 * kept * Math.Cos(turn);
            var (previous, current) = (0d, overtone.Level * kept * Math.Sin(turn));
            var audible = (int)Math.Min(wave.Length, Math.Log(overtone.Level / Inaudible) / overtone.Damping * Sound.SampleRate);
            for (var i = 1; i < audible; i++)
            {
                wave[i] += (float)current;
                (previous, current) = (current, pull * current - kept * kept * previous);
            }
        }

        Lay(wave, at, level, envelope);
    }

    /// <summary>A sine that slides between two pitches: downwards a thud, upwards a drip.</summary>
    public void Glide(float at, float level, Envelope envelope, float from, float to)
    {
        var wave = WaveFor(envelope);
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = MathF.Sin(phase);
            phase += MathF.Tau * Slide(from, to, i, wave.Length) * SampleTime;
        }

        Lay(wave, at, level, envelope);
    }

    /// <summary>A band of noise that slides between two pitches.</summary>
    public void Noise(float at, float level, Envelope envelope, float from, float to, float focus = 1)
    {
        var wave = WaveFor(envelope);
        var filter = new BandFilter(focus);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = filter.Pass(Between(-1, 1), Slide(from, to, i, wave.Length));

        Lay(wave, at, level, envelope);
    }

    /// <summary>Tiny ticks scattered over a while: paper, bristles, rollers.</summary>
    public void Crackle(float at, float level, float length, float pitch, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            var moment = Between(0, 1);
            var centre = pitch * Between(0.7f, 1.4f);
            var strength = Between(0.3f, 1) * MathF.Sin(moment * MathF.PI);
            Noise(at + moment * length, level * strength, Envelope.Struck(0.012f), centre, centre, focus: 2);
        }
    }

    /// <summary>Puts all that is on the tape so far into a room.</summary>
    public void Room(float level, float seconds)
    {
        for (var i = 0; i < channels.Length; i++)
            Reverb.Add(channels[i], level, seconds, stretch: 24 * i);
    }

    private static float[] WaveFor(Envelope envelope) => new float[(int)(envelope.Length * Sound.SampleRate)];

    private static float Slide(float from, float to, int index, int count) => from * MathF.Pow(to / from, (float)index / count);

    private void Lay(float[] wave, float at, float level, Envelope envelope)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= level * envelope.At(i * SampleTime);

        var start = (int)(at * Sound.SampleRate);
        for (var side = 0; side < channels.Length; side++)
        {
            var samples = channels[side];
            var share = MathF.Sqrt(side == 0 ? 1 - Pan : 1 + Pan);
            var count = loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
            for (var i = 0; i < count; i++)
                samples[(start + i) % samples.Length] += wave[i] * share;
        }
    }

    private void Finish(float peak)
    {
        var gain = peak / channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));
        foreach (var samples in channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1f - i) / ClosingSamples);
        }
    }
}
