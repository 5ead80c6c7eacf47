namespace Halvecroft.Marlowick.Engine;

/// <summary>Something that plays out over time. It starts by itself, and ends with the node that owns it.</summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    private Action? completed;
    private float delay;
    private float elapsed;
    private bool repeats;
    private bool isOver;

    private protected Tween(Node owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        Host.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !isOver && !Owner.IsDestroyed;

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Wait Completion => Wait.Until(() => !IsPlaying);

    internal Node Owner { get; }
    internal bool IsOnRealTime { get; private set; }

    /// <summary>The timeline that plays this tween, if the runner does not.</summary>
    internal Timeline? Timeline { get; set; }

    internal float TotalSeconds => delay + Seconds;

    private protected Ease Ease { get; private set; }
    private protected abstract float Seconds { get; }

    /// <summary>Tweens any number. A later tween with the same key on the same owner takes over from this one.</summary>
    public static Motion Value(Node owner, object key, Func<float> from, float to, float seconds, Action<float> apply) =>
        new(owner, key, seconds, () =>
        {
            var start = from();
            return new Course(t => apply(float.Lerp(start, to, t)), MathF.Abs(to - start));
        });

    public static Motion Value(Node owner, object key, Func<Color> from, Color to, float seconds, Action<Color> apply) =>
        new(owner, key, seconds, () =>
        {
            var start = from();
            return new Course(t => apply(Color.Lerp(start, to, t)));
        });

    public static Motion Value(Node owner, object key, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, key, seconds, () =>
        {
            var start = from();
            return new Course(t => apply(Vector3.Lerp(start, to, t)), Vector3.Distance(start, to));
        });

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Starts again at every end, until killed.</summary>
    public Tween Forever()
    {
        repeats = true;
        return this;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public Tween OnRealTime()
    {
        IsOnRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isOver = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Finish()
    {
        repeats = false;
        Seek(float.MaxValue);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsPlaying || elapsed < delay)
            return;

        Begin();
        var hasEnded = elapsed >= TotalSeconds - Tolerance;
        Show(hasEnded ? 1 : Ease.At((elapsed - delay) / Seconds));
        if (!hasEnded || !IsPlaying)
            return;

        if (repeats)
        {
            var overshoot = elapsed - TotalSeconds;
            Rewind();
            elapsed = delay + (Seconds > 0 ? MathF.Max(overshoot, 0) % Seconds : 0);
            Show(Seconds > 0 ? Ease.At((elapsed - delay) / Seconds) : 0);
            return;
        }

        isOver = true;
        completed?.Invoke();
    }

    internal virtual void Rewind() => isOver = false;

    /// <summary>Called before every <see cref="Show"/>; the first call is the moment to read starting values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);
}
