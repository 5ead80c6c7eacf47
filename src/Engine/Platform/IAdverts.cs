namespace Halvecroft.Marlowick.Engine;

/// <summary>The advertising service.</summary>
public interface IAdverts
{
    bool IsInterstitialAvailable { get; }
    bool IsRewardedVideoAvailable { get; }

    void Initialize();
    void ShowInterstitial();

    /// <summary>Calls back once, on the main thread, with whether the video was watched to its end.</summary>
    void ShowRewardedVideo(Action<bool> completed);
}
