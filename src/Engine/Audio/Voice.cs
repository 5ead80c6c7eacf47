namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// One playing of a sound. The frames count its age and the device draws its samples, so it ends on time without a device,
/// and goes on through a slow frame with one.
/// </summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loops)
{
    // The device runs a little behind the frames, and must be left time to play the end.
    private const float LingerSeconds = 0.5f;

    // A jump in gain is heard as a click, so the whole way from silence takes 20 ms.
    private const float GainStep = 50f / Mixer.SampleRate;

    private float endsAt = loops ? float.PositiveInfinity : sound.Length;
    private double age;
    private bool isStopped;
    private long framesMixed;
    private Vector2 gain;
    private Vector2 wantedGain;

    public SoundSource Source => source;

    public bool IsPlaying => !isStopped && age < endsAt;

    public bool IsSpent => age > endsAt + LingerSeconds;

    public void Advance(float seconds) => age += seconds;

    public void Aim(Vector2 gains) => wantedGain = gains;

    public void Stop()
    {
        isStopped = true;
        endsAt = MathF.Min(endsAt, (float)age);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (sound.Samples is not { } channels)
        {
            // It starts late, and whole.
            sound.Prepare();
            if (!isStopped)
                age = 0;
            return;
        }

        var goal = isStopped ? Vector2.Zero : wantedGain;
        if (framesMixed == 0)
            gain = goal;

        if (gain != Vector2.Zero || goal != Vector2.Zero)
            Resample(channels[0], channels[^1], frames, goal);

        framesMixed += frames.Length;
        if (!loops && framesMixed >= sound.Length * Mixer.SampleRate)
            age = Math.Max(age, endsAt);
    }

    private void Resample(short[] left, short[] right, Span<Vector2> frames, Vector2 goal)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var (position, remainder) = Math.DivRem((framesMixed + i) * Sound.SampleRate, Mixer.SampleRate);
            if (!loops && position >= left.Length)
                return;

            // A spline through four samples: straight lines between two would put a thin whistle above every bell.
            var (a, b, c, d) = (At(position - 1), At(position), At(position + 1), At(position + 2));
            var t = (float)remainder / Mixer.SampleRate;
            var level = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            gain += Vector2.Clamp(goal - gain, new(-GainStep), new(GainStep));
            frames[i] += level * gain / short.MaxValue;
        }

        Vector2 At(long position)
        {
            var index = loops ? (position + left.Length) % left.Length : Math.Clamp(position, 0, left.Length - 1);
            return new(left[index], right[index]);
        }
    }
}
