namespace Halvecroft.Marlowick.Engine;

/// <summary>How far one animator has played one of its states, and how much of the pose is that state's.</summary>
internal sealed class Playback(AnimatorState state)
{
    public AnimatorState State => state;
    public float Moment { get; set; }
    public float Weight { get; set; }

    /// <summary>Returns the clip's event if this step passed it.</summary>
    public ClipEvent? Advance(float seconds)
    {
        var (from, to) = (Moment, Moment + seconds / state.Clip.Duration);
        Moment = state.PlaysOnce ? MathF.Min(to, 1) : to % 1;
        if (state.Clip.Event is not { } raised)
            return null;

        var due = raised.Moment > from || state.PlaysOnce ? raised.Moment : raised.Moment + 1;
        return from < due && due <= to ? raised : null;
    }
}
