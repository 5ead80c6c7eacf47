namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>An advertising service whose videos end at once.</summary>
public sealed class FakeAdverts(bool areWatched) : IAdverts
{
    public bool IsInterstitialAvailable => false;
    public bool IsRewardedVideoAvailable => true;

    public void Initialize()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(Action<bool> completed) => completed(areWatched);
}
