namespace Halvecroft.Marlowick.Engine;

/// <summary>The time of the present frame, in seconds.</summary>
public sealed class Clock
{
    // A stall must not tunnel a body through a wall, skip an hour of the game or swallow a fade.
    private const float LongestFrame = 0.1f;
    private const float LongestRealFrame = 0.25f;

    /// <summary>Game seconds for each real second; 0 pauses the game.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever the scale, for something that is shown over the game without its knowing.</summary>
    public bool IsHeld { get; set; }

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance(float elapsed)
    {
        FrameCount++;
        RealDelta = Math.Clamp(elapsed, 0, LongestRealFrame);
        Delta = IsHeld ? 0 : MathF.Min(RealDelta, LongestFrame) * Scale;
    }
}
