/*
 * Builds the rewarded-video button and the review prompt, and the slim shortcut button that both
 * use. Build hides the two offers as well as the screen around them. AddsAndReview gets the single
 * offers and SceneFilter the screen, so an offer is visible only when both it and the screen are
 * active.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The money button and the review prompt. They live as long as their pacing does, and show only in the shop.</summary>
public static class OfferScreen
{
    private const float BelowStats = -104;

    public static Node Build()
    {
        var (reward, review) = (MoneyButton().Hidden(), ReviewPrompt().Hidden());
        var offers = Screen("Offers", SortOrders.Display,
                Column(reward, review).Wide(StatusDisplay.StatsWidth).Anchored(Anchors.TopLeft, y: BelowStats))
            .Padded(Theme.ScreenMargin).Hidden();

        // Both components sit on the outer node, which is not hidden with the offers and so stays
        // active to bring them back.
        return new Node("Pacing").With(offers).With(
            new AddsAndReview { reviewObject = review, reward = reward },
            new SceneFilter(SceneIndex.Shop, offers));
    }

    /// <summary>A slim button of the display. With keyboard and mouse it shows the key that presses it.</summary>
    public static Node ShortcutButton(out Button button, string text, string icon, Key key, Color color)
    {
        // The ink follows the face's brightness: Theme.Dark.Control comes to about 0.26, below the
        // 0.62 of InkOn, and so gets white.
        var ink = Theme.InkOn(color);
        var row = Row(Icon(icon, 18, ink), Text(text, Theme.CaptionSize, ink, FontWeight.SemiBold).Wide(Length.Fill));
        if (GameConfig.Instance.ControlMode == ControlMode.PC)
            row.With(KeyCap(key.ToString()));

        return ButtonOf(out button, color, row.Filling()).Named(text).Sized(Length.Fill, 38).Padded(new Insets(10, 0, 6, 0))
            .With(new ButtonShortcut(key));
    }

    private static Node MoneyButton()
    {
        var face = ShortcutButton(out var button, $"Watch for ${watchAddGetMoney.Payout}", "video", Key.V, Palette.Amber);
        // The component goes on this wrapper and gets the face as a part of its own, so the face
        // can be hidden without deactivating the node that the component is on.
        var reward = Stack(face).Named("Reward");
        button.Clicked.Add(reward.Add(new watchAddGetMoney { videoAdd = face }).showAdd);
        return reward;
    }

    private static Node ReviewPrompt()
    {
        var prompt = Card(Column(
                Row(Icon("star", 18, Palette.Amber), Strong("Enjoying it?"), Spacer(), Caption().Got(out Label countdown)),
                Caption("There is a thank-you for you in the pause menu.").Wrapping(),
                ShortcutButton(out var dismiss, "Dismiss", "close", Key.N, Theme.Dark.Control)))
            .Named("Review prompt").Padded(12);

        dismiss.Clicked.Add(() => prompt.Hidden());
        // The prompt goes away by the button or when the countdown finishes, whichever is first.
        // Both only deactivate the node, so doing it twice changes nothing.
        prompt.Add(new RewardCounter { reviewText = countdown }).OnFinished.Add(() => prompt.Hidden());
        return prompt;
    }
}
