namespace Halvecroft.Marlowick;

/// <summary>Tells the player that a save failed, and why. Unlike a toast it runs on real time, so it works in a paused game too.</summary>
public sealed class SaveFailureNotice : Component
{
    private const float ShownSeconds = 8;

    public required Node banner { get; init; }
    public required Label reason { get; init; }

    protected override void OnCreate()
    {
        banner.IsActive = false;
        DataManager.Instance.OnSaveFinished += HandleSaveFinished;
    }

    private void HandleSaveFinished(SaveOutcome outcome)
    {
        StopRoutines();
        banner.IsActive = outcome != SaveOutcome.Saved;
        reason.Text = outcome switch
        {
            SaveOutcome.FolderInUse => "Another copy of Brennavo is playing in the same folder. Your last save is unharmed.",
            SaveOutcome.SavedByAnother => "Another copy of Brennavo has saved this game since it was loaded here. Its save is kept.",
            SaveOutcome.OriginalNotKept => "The repaired game's original file cannot be kept beside it, so it is left as it was.",
            SaveOutcome.DamagedFileNotSetAside => "The file that could not be read cannot be moved aside, so it is left as it was.",
            SaveOutcome.PreferencesNotWritten => "Your settings cannot be written. The disk may be full or locked.",
            _ => "The disk may be full or locked. Your last save is unharmed.",
        };

        // No banner shows once the game has quit, so the program tells of the failure of the last save.
        Host.SaveFailure = banner.IsActive ? reason.Text : null;
        if (banner.IsActive)
            Run(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        // Leaving the window saves, so a failure is often shown while the player is in another: it waits for their return.
        for (var shown = 0f; shown < ShownSeconds; shown += Host.HasFocus ? Time.RealDelta : 0)
            yield return Wait.NextFrame;
        banner.IsActive = false;
    }
}
