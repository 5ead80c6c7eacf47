namespace Halvecroft.Marlowick.Engine;

/// <summary>What a routine yields: the thing it waits for. Only <see cref="EndOfFrame"/> ends within the same frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = WaitKind.RealSeconds, Duration = seconds };

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = WaitKind.Condition, Condition = condition };

    /// <summary>Runs other steps to their end, as part of this routine. Steps that never wait still take a frame.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Kind = WaitKind.Steps, Steps = steps };
}
