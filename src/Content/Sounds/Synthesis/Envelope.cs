namespace Halvecroft.Marlowick.Content;

/// <summary>How loudness rises, stays and dies away, in seconds. It starts and ends at silence, so nothing clicks.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    public float Length => Attack + Hold + Decay;

    /// <summary>Something hit: loud at once, then ringing out.</summary>
    public static Envelope Struck(float decay) => new(0.0015f, 0, decay);

    /// <summary>Something switched on and off.</summary>
    public static Envelope Held(float hold) => new(0.004f, hold, 0.03f);

    /// <summary>Something moved: it gathers speed and slows again.</summary>
    public static Envelope Swell(float length) => new(length * 0.35f, 0, length * 0.65f);

    public float At(float time)
    {
        if (time < Attack)
        {
            var risen = time / Attack;
            return risen * risen * (3 - 2 * risen);
        }

        // A cube falls much as a natural ring does, and unlike an exponential it reaches zero.
        var left = Math.Clamp((Length - time) / Decay, 0, 1);
        return left * left * left;
    }
}
