/*
 * Presents a save slot in one of three states: empty, saved or unreadable. Each state goes through
 * Show, which takes the text and the buttons to offer, hides the other buttons and binds the
 * clicks. Starting passes the slot on through SaveSlot.Current, while deleting is left to the
 * callback.
 */
namespace Halvecroft.Marlowick;

/// <summary>The card of one save slot. Its place among its siblings gives the slot's number.</summary>
public sealed class SavedGameUI : Component
{
    private int slot;

    public required Label slotNumber { get; init; }
    public required Label description { get; init; }
    public required Button newGameButton { get; init; }
    public required Button loadGameButton { get; init; }
    public required Button deleteGameButton { get; init; }

    /// <summary>Shows a saved game, or without one an empty slot.</summary>
    public void Initialize(GameData? gameData, Action<int>? onDelete)
    {
        // An empty slot offers no deletion, so onDelete may be null with it.
        if (gameData is null)
            Show("<i><color=#606060>This slot is empty!", onDelete, newGameButton);
        else
            Show(Describe(gameData), onDelete, loadGameButton, deleteGameButton);
    }

    /// <summary>
    /// Neither starting nor loading is offered, so the file has to be deleted before the slot can
    /// be used from this card.
    /// </summary>
    public void InitializeUnreadable(Action<int> onDelete) =>
        Show("<color=red>This saved game cannot be read.", onDelete, deleteGameButton);

    public void StartGameAtSlot()
    {
        // Set before StartGame, so that the slot is known when the game starts. New and loaded
        // games both take this path.
        SaveSlot.Current = slot;
        AudioManager.Instance.PlaySFX(AudioID.Click);
        MainMenu.Instance.StartGame();
    }

    /// <summary>
    /// Playtime is in hours with one decimal, so 90 minutes read as 1.5.
    /// </summary>
    private static string Describe(GameData data) =>
        $"{data.StoreName}\nPlaytime: {data.TotalPlaytime.TotalHours:N1} hours\nBalance: ${data.PlayerMoney:N2}"
        + $"\nSaved: {data.LastSaved:MM/dd/yyyy hh:mm tt}";

    private void Show(string text, Action<int>? onDelete, params Button[] offered)
    {
        // Sibling indexes count from 0 and slots from 1, so the first card is slot 1.
        slot = Node.SiblingIndex + 1;
        slotNumber.Text = $"Slot {slot}";
        description.Text = text;

        Bind(newGameButton, StartGameAtSlot);
        Bind(loadGameButton, StartGameAtSlot);
        Bind(deleteGameButton, () => onDelete?.Invoke(slot));

        void Bind(Button button, Action action)
        {
            button.Node.IsActive = offered.Contains(button);
            // Replaces the earlier action, so the card can be shown again, as happens after a
            // deletion.
            button.Clicked.Set(action);
        }
    }
}
