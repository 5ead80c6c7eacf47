namespace Halvecroft.Marlowick.Engine;

/// <summary>A clip, and the parameter that makes an animator play it.</summary>
public sealed record AnimatorState
{
    private AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }
    public Clip Clip { get; }

    /// <summary>Seconds over which the state takes over from whatever played before.</summary>
    public float FadeIn { get; init; } = 0.2f;

    internal string? Parameter { get; private init; }
    internal bool PlaysOnce { get; private init; }

    /// <summary>Loops when nothing else is asked for.</summary>
    public static AnimatorState Resting(string name, Clip clip) => new(name, clip);

    /// <summary>Loops while a bool parameter is true.</summary>
    public static AnimatorState While(string parameter, string name, Clip clip) => new(name, clip) { Parameter = parameter };

    /// <summary>Plays through once when the trigger of the same name is set.</summary>
    public static AnimatorState Once(string trigger, Clip clip) => new(trigger, clip) { Parameter = trigger, PlaysOnce = true };
}
