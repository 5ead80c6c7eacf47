namespace Halvecroft.Marlowick.Engine;

/// <summary>A tween of one value, which it reads when it begins to move.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Course> plot;
    private readonly float pace;
    private Course? course;
    private bool isPacedBySpeed;

    internal Motion(Node owner, object key, float seconds, Func<Course> plot)
        : base(owner, Ease.OutQuad)
    {
        Key = key;
        pace = seconds;
        this.plot = plot;
    }

    internal object Key { get; }

    /// <summary>A later motion has taken the value over. This one still runs its time, so that its callbacks come.</summary>
    internal bool IsOvertaken { get; set; }

    private protected override float Seconds => isPacedBySpeed ? (course?.Length ?? 0) / pace : pace;

    /// <summary>Reads the duration that was given as a speed: metres, or degrees, a second.</summary>
    public Motion AsSpeed()
    {
        isPacedBySpeed = true;
        return this;
    }

    private protected override void Begin()
    {
        if (course is not null)
            return;

        course = plot();
        Host.Current.Tweens.TakeOver(this);
    }

    private protected override void Show(float progress)
    {
        if (!IsOvertaken)
            course!.Value.Show(progress);
    }
}
