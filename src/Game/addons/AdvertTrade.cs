/// <summary>Trades an advert for a reward.</summary>
public static class AdvertTrade
{
    /// <summary>
    /// Prefers a rewarded video. An interstitial counts as watched as soon as it is shown; with neither, nothing happens.
    /// </summary>
    public static void Offer(Action<bool> completed)
    {
        var adverts = Host.Current.Adverts;
        if (adverts.IsRewardedVideoAvailable)
        {
            adverts.ShowRewardedVideo(completed);
        }
        else if (adverts.IsInterstitialAvailable)
        {
            adverts.ShowInterstitial();
            completed(true);
        }
    }
}
