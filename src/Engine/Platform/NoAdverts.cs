namespace Halvecroft.Marlowick.Engine;

/// <summary>The advertising service of a host that has none.</summary>
public sealed class NoAdverts : IAdverts
{
    public bool IsInterstitialAvailable => false;
    public bool IsRewardedVideoAvailable => false;

    public void Initialize()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(Action<bool> completed) => completed(false);
}
