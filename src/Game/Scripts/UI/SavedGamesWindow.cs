/*
 * Loads each slot's file into its card on the first frame and handles deletion from there. A
 * card's delete button calls ConfirmDeletion with its slot, which opens the prompt and binds the
 * confirm button to Delete. Success empties the card and closes the prompt, while a handled
 * failure is explained in the prompt, which stays open.
 */
namespace Halvecroft.Marlowick;

/// <summary>Shows a card for each save slot, and asks before one is deleted.</summary>
public sealed class SavedGamesWindow : MenuWindow
{
    private List<SavedGameUI> savedGameUIs = [];

    public required Node confirmationScreen { get; init; }
    public required Label confirmationText { get; init; }
    public required Button confirmButton { get; init; }
    public required Button cancelButton { get; init; }

    public void Toggle() => SetOpen(!IsOpen);

    protected override void OnFirstFrame()
    {
        StartClosed(Vector2.Zero);
        cancelButton.Clicked.Add(HideConfirmation);

        // The order matters: slot n is looked up at index n - 1, while a card takes its own number
        // from its place among its siblings. The two must agree, or the wrong save would be
        // deleted.
        savedGameUIs = Node.FindAllBelow<SavedGameUI>(includeInactive: true);
        for (var slot = 1; slot <= savedGameUIs.Count; slot++)
            FillCard(slot);
    }

    protected override void Dismiss()
    {
        // While the prompt is open, the window is not dismissed.
        if (!confirmationScreen.IsActive)
            Toggle();
    }

    private void FillCard(int slot)
    {
        var card = savedGameUIs[slot - 1];
        try
        {
            card.Initialize(SaveSystem.LoadData<GameData>(SaveSlot.FileName(slot)), ConfirmDeletion);
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"Slot {slot} cannot be read: {failure.Message}");
            card.InitializeUnreadable(ConfirmDeletion);
        }
    }

    private void ConfirmDeletion(int slot)
    {
        confirmationScreen.IsActive = true;
        confirmationText.Text =
            $"Do you really want to delete the saved game in Slot {slot}?\nThis action is permanent and cannot be undone!";
        PlayClick();
        // Replaces the action of the previous prompt; were it added instead, confirming would also
        // delete a slot that was cancelled before.
        confirmButton.Clicked.Set(() => Delete(slot));
    }

    private void Delete(int slot)
    {
        try
        {
            // Deleting comes first, so if it throws, the card still shows the saved game.
            SaveSystem.Delete(SaveSlot.FileName(slot));
            savedGameUIs[slot - 1].Initialize(null, null);
            HideConfirmation();
        }
        catch (FolderNotHeldException failure) when (failure.Hold is FolderHold.TakenByAnother or FolderHold.Lost)
        {
            confirmationText.Text =
                $"<color=red>Another copy of Brennavo is playing in the same folder, so the saved game in Slot {slot} is kept.";
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"Slot {slot} cannot be deleted: {failure.Message}");
            confirmationText.Text = $"<color=red>The saved game in Slot {slot} could not be deleted.";
        }
    }

    private void HideConfirmation()
    {
        confirmationScreen.IsActive = false;
        PlayClick();
    }
}
