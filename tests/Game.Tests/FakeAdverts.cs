namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>An advertising service whose videos end at once or, if no outcome is given, when the test ends them.</summary>
public sealed class FakeAdverts(bool? areWatched) : IAdverts
{
    public bool IsInterstitialAvailable { get; set; }
    public List<Action<bool>> RunningVideos { get; } = [];
    public bool IsRewardedVideoAvailable { get; init; } = true;
    public int InterstitialsShown { get; private set; }

    public void Initialize()
    {
    }

    public void ShowInterstitial() => InterstitialsShown++;

    public void ShowRewardedVideo(Action<bool> completed)
    {
        if (areWatched is { } outcome)
            completed(outcome);
        else
            RunningVideos.Add(completed);
    }
}
