/*
 * Calls back from within ShowRewardedVideo, with the outcome given at construction, so no waiting
 * is needed; interstitials are only counted, even while IsInterstitialAvailable is false.
 */
namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>An advertising service whose videos end at once.</summary>
public sealed class FakeAdverts(bool areWatched) : IAdverts
{
    public bool IsInterstitialAvailable { get; set; }
    public bool IsRewardedVideoAvailable => true;
    public int InterstitialsShown { get; private set; }

    public void Initialize()
    {
    }

    public void ShowInterstitial() => InterstitialsShown++;

    public void ShowRewardedVideo(Action<bool> completed) => completed(areWatched);
}
