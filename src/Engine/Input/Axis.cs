namespace Halvecroft.Marlowick.Engine;

/// <summary>A named value that keys, the mouse and on-screen controls add to.</summary>
public sealed class Axis
{
    private const float KeyRampPerSecond = 7;

    private float keys;
    private float nudges;

    public float Value => Math.Clamp(keys + Deflection, -1, 1) + nudges;

    /// <summary>The position of a stick, from -1 to 1, which stays until it is set again.</summary>
    public float Deflection { get; set; }

    /// <summary>Adds a movement that counts for this frame only.</summary>
    public void Nudge(float amount) => nudges += amount;

    internal void BeginFrame() => nudges = 0;

    internal void RampTowards(bool negative, bool positive, float seconds)
    {
        var target = (positive ? 1 : 0) - (negative ? 1 : 0);
        var step = KeyRampPerSecond * seconds;

        // Reversing starts from rest, or the player would slide on the wrong way for a moment.
        if (target * keys < 0)
            keys = 0;
        keys += Math.Clamp(target - keys, -step, step);
    }
}
