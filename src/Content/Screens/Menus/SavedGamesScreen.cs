/*
 * Builds the window in which a save slot is started, loaded or deleted, with the first steps below
 * the cards. Build makes one card per slot, then a hidden confirmation window, and hands the panel
 * and the confirmation's parts to a SavedGamesWindow. Only the close button is wired here; the
 * other buttons are passed on to the components without a handler.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The cards of the save slots, and the question before one is deleted.</summary>
public static class SavedGamesScreen
{
    // An empty slot's text is dark grey, so the cards are light.
    private static readonly Theme Paper = Theme.Light;

    public static SavedGamesWindow Build()
    {
        var window = Modal(out var panel, Column(24,
            MenuParts.TitleBar("save", "Choose a slot", out var close),
            Row(16, Enumerable.Range(0, SaveSlot.Count).Select(_ => SlotCard())),
            FirstSteps.Build()));

        // The panel is discarded because SavedGamesWindow gets the whole confirmation node,
        // dimming included, to show and hide. It starts hidden, so that opening the slots does not
        // ask about a deletion.
        var confirmation = Modal(out _, dimming: 0.8f, content: Column(24,
            Row(16, Badge("trash", Palette.Red, 56), Paragraph().Wide(Length.Fill).Got(out Label question)),
            Row(12,
                TextButton(out var cancel, "Keep it", Theme.Dark.Control).Wide(Length.Fill),
                TextButton(out var confirm, "Delete for good", Palette.Red, "trash").Wide(Length.Fill))).Wide(540)).Hidden();

        var savedGames = window.Named("Saved games").With(confirmation).Add(new SavedGamesWindow
        {
            mainPanel = panel,
            confirmationScreen = confirmation,
            confirmationText = question,
            confirmButton = confirm,
            cancelButton = cancel,
        });
        close.Clicked.Add(savedGames.Toggle);
        return savedGames;
    }

    /// <summary>
    /// The cards are built alike and are not told their slot's index, nor does Build pass them to
    /// SavedGamesWindow. Each card's labels and buttons are reachable through the SavedGameUI on
    /// its node.
    /// </summary>
    private static Node SlotCard() =>
        Card(theme: Paper, content: Column(12,
                Row(12, Badge("home", Palette.Blue), Heading(theme: Paper).Got(out Label number)),
                Divider(Paper),
                Paragraph(theme: Paper).High(104).Got(out Label description),
                Row(
                    TextButton(out var start, "New game", Palette.Green, "plus").Wide(Length.Fill),
                    TextButton(out var load, "Load", icon: "play").Wide(Length.Fill),
                    TextButton(out var delete, "Delete", Paper.Control, "trash").Wide(Length.Fill))))
            .Named("Slot").Wide(288)
            .With(new SavedGameUI
            {
                slotNumber = number,
                description = description,
                newGameButton = start,
                loadGameButton = load,
                deleteGameButton = delete,
            });
}
