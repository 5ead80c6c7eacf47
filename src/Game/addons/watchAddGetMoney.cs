/*
 * Pays Payout into the player's money when the advert offered by showAdd has been watched.
 * OnEnable alone decides whether videoAdd is shown, so a change in advert availability counts at
 * the next enabling.
 */
using Halvecroft.Marlowick;

/// <summary>Trades an advert for money, once the review prompt has been shown.</summary>
public sealed class watchAddGetMoney : Component
{
    public const int Payout = 500;

    public required Node videoAdd { private get; init; }

    public void showAdd() => AdvertTrade.Offer(VideoComplete);

    protected override void OnEnable() => videoAdd.IsActive =
        (Host.Adverts.IsRewardedVideoAvailable || Host.Adverts.IsInterstitialAvailable)
        && Preferences.IsTrue(AddsAndReview.AfterReviewKey);

    private static void VideoComplete(bool watched)
    {
        if (watched)
            DataManager.Instance.PlayerMoney += Payout;
    }
}
