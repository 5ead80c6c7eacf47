/*
 * Builds the daily reward window and connects it to its DayRewardController. Build makes one
 * DayCard for each entry of DailyReward.All, places the cards in the window, and hands their parts
 * to the controller as lists in the same order. A click on a reward goes to the controller's
 * Collect with the day's number; the controller also gets the PC and the stats display that Build
 * is given.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The login calendar: a card for each day, with its reward over a tick and under a lock.</summary>
public static class CalendarScreen
{
    private const float CardWidth = 148;
    private const float CardHeight = 284;

    public static DayRewardController Build(PC pc, StatsDisplay stats)
    {
        // ToList matters: the cards are gone through several times below, and a lazy sequence
        // would build new nodes each time, leaving the controller with parts that are not on
        // screen. Days count from 1, so index 0 becomes "Day 1".
        var cards = DailyReward.All.Select((reward, index) => NewCard(index + 1, reward)).ToList();
        var window = Modal(out var panel, Column(20,
                Row(12,
                    Badge("calendar", Palette.Amber, 48),
                    Column(0, Heading("Daily rewards"), Caption("Come back after a day away to unlock the next card."))
                        .Wide(Length.Fill),
                    TextButton(out var close, "Close", Theme.Dark.Control, "close")),
                Row(12, cards.Select(card => card.Node)),
                Row(
                    Icon("truck", 20, Theme.Dark.Muted),
                    Caption("Your free carton is delivered at once, to the bay outside the shop."))))
            .Named("Calendar");

        // The lists run in parallel: position 0 in each of them belongs to day 1. Sorting or
        // filtering just one would pair a day with another day's reward.
        var calendar = window.Add(new DayRewardController
        {
            mainPanel = panel,
            timers = [.. cards.Select(card => card.Timer)],
            unlockUi = [.. cards.Select(card => card.Lock)],
            rewardedUi = [.. cards.Select(card => card.Reward.Node)],
            pc = pc,
            addMoney = [.. DailyReward.All.Select(reward => reward.Money)],
            addXp = [.. DailyReward.All.Select(reward => reward.Experience)],
            stats = stats,
        });
        // Taking the first card's images needs at least one entry in DailyReward.All; an empty
        // list would throw here.
        window.Add(new changeGraphic
        {
            backgroundImage = panel.Node.Get<Image>(),
            rewardButtonImage = cards[0].Reward.Node.Get<Image>(),
            dayBackgroundImage = cards[0].Node.Get<Image>(),
        });

        close.Clicked.Add(calendar.Close);
        // Each pass has its own index, so each handler keeps its own day: the first card calls
        // Collect(1).
        foreach (var (index, card) in cards.Index())
            card.Reward.Clicked.Add(() => calendar.Collect(index + 1));
        return calendar;
    }

    private static DayCard NewCard(int day, DailyReward reward)
    {
        var collected = Column(Badge("check", Palette.Green, 64), Strong("Collected").Centered());

        // Pressable applies to the whole plate, so a click anywhere on the reward counts, and the
        // "Collect" footer is only its look. The inset of 42 keeps the content clear of the day's
        // title.
        var offer = Plate(Theme.Dark.Control, Theme.CardRadius, Column(6,
                Illustration(reward.Product.Icon).Sized(96, 96),
                Caption(reward.Product.Name).Centered(),
                Amount("coin", $"${reward.Money}", Palette.Amber),
                Amount("star", $"{reward.Experience} XP", StatusDisplay.LevelColor),
                Spacer(),
                Footer(Palette.Amber, Text("Collect", Theme.BodySize, Palette.Ink, FontWeight.SemiBold))).Filling())
            .Filling().Padded(new Insets(8, 42, 8, 8)).Pressable(out var button);

        // The reward shows through the lock, as something to look forward to. Only its button is covered.
        var waiting = Footer(Palette.Slate, Row(6, Icon("lock", 16, Theme.Dark.Muted), Caption().Got(out Label timer)))
            .High(Theme.ControlHeight + 2);
        // The cover takes the pointer, which keeps clicks from the reward beneath it. Its inset of
        // 7 and footer height of 46 span 7 to 53 from the card's bottom, just over the Collect
        // footer's 8 to 52.
        var padlock = Plate(Palette.Ink.WithAlpha(0.5f), Theme.CardRadius, waiting.Anchored(Anchors.Bottom))
            .Filling().Padded(7).Changed<Image>(cover => cover.TakesPointer = true);

        var title = Strong($"Day {day}").Anchored(Anchors.Top, y: -12);
        // The order is the layering: the tick lies at the back, the reward hides it, and the lock
        // lies over both. Hiding the reward therefore uncovers "Collected". The title comes last,
        // so the lock does not dim it.
        var card = Plate(Theme.Dark.Well, Theme.CardRadius, collected, offer, padlock, title).Sized(CardWidth, CardHeight);
        return new DayCard(card, button, padlock, timer);
    }

    private static Node Amount(string icon, string text, Color color) => Stack(Row(6, Icon(icon, 18, color), Strong(text)));

    private static Node Footer(Color color, Node content) =>
        Plate(color, Theme.ControlRadius, content).Sized(Length.Fill, Theme.ControlHeight);

    private sealed record DayCard(Node Node, Button Reward, Node Lock, Label Timer);
}
