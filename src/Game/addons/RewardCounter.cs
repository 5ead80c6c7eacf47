/// <summary>A countdown of one minute, which stops at zero.</summary>
public sealed class RewardCounter : Component
{
    private const float StartSeconds = 60;

    private float reviewTime;
    /// <summary>
    /// No rounded time is -1, so the first frame writes the label whatever the time is.
    /// </summary>
    private int secondsShown = -1;

    public required Label reviewText { private get; init; }

    public Signal OnFinished { get; } = new();

    protected override void OnEnable() => reviewTime = StartSeconds;

    protected override void OnFrame()
    {
        // Read before the subtraction, so that the signal is raised in the one frame that reaches
        // zero and not in those that stay there.
        var wasRunning = reviewTime > 0;
        reviewTime = MathF.Max(0, reviewTime - Time.Delta);

        var seconds = (int)MathF.Round(reviewTime);
        if (seconds != secondsShown)
            reviewText.Text = $"00:{secondsShown = seconds}";
        if (wasRunning && reviewTime == 0)
            OnFinished.Raise();
    }
}
