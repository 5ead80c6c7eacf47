using Halvecroft.Marlowick;

/// <summary>Trades an advert for the rest of a delivery's wait.</summary>
public sealed class SkipDeliveryTime : Component
{
    public required PC pc { private get; init; }
    public required UIManager ui { private get; init; }

    public void SkipOrderTime() => AdvertTrade.Offer(VideoComplete);

    private void VideoComplete(bool watched)
    {
        if (watched)
            ResetTime();
    }

    private void ResetTime()
    {
        pc.ResetOrderTime();
        ui.ToggleDeliveryTimer(false);
    }
}
