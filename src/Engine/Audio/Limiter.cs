namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps a mix within full scale: it turns down loud passages, and rounds off the peaks that slip by.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.19f;

    // Shares of the way that are gone with each sample: it ducks in half a millisecond, and recovers in a fifth of a second.
    private const float Attack = 2000f / Mixer.SampleRate;
    private const float Release = 5f / Mixer.SampleRate;

    private float loudness = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            frame *= Threshold / loudness;
            frame = new(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float level)
    {
        var excess = MathF.Abs(level) - Threshold;
        return excess <= 0 ? level : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), level);
    }
}
