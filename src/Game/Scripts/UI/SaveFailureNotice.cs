namespace Halvecroft.Marlowick;

/// <summary>
/// Tells the player that a save of the game or of the settings failed, and why, until the next one of the same succeeds.
/// Unlike a toast it runs on real time, so it works in a paused game too.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private const float ShownSeconds = 8;

    private SaveOutcome slot = SaveOutcome.Saved;
    private bool areSettingsUnwritten;

    public required Node banner { get; init; }
    public required Label reason { get; init; }

    protected override void OnCreate()
    {
        banner.IsActive = false;

        // The menu has no shop to save, only the settings.
        if (Scene.Find<DataManager>() is { } data)
            data.OnSaveFinished += HandleSaveFinished;
        Preferences.Written += HandleSettingsWritten;
    }

    protected override void OnDestroy() => Preferences.Written -= HandleSettingsWritten;

    private void HandleSaveFinished(SaveOutcome outcome)
    {
        // The settings tell of their own write, before the game's ends.
        slot = outcome == SaveOutcome.PreferencesNotWritten ? SaveOutcome.Saved : outcome;
        Show();
    }

    private void HandleSettingsWritten(bool isWritten)
    {
        areSettingsUnwritten = !isWritten;
        Show();
    }

    private void Show()
    {
        StopRoutines();
        var failure = slot != SaveOutcome.Saved ? slot : areSettingsUnwritten ? SaveOutcome.PreferencesNotWritten : SaveOutcome.Saved;
        banner.IsActive = failure != SaveOutcome.Saved;
        if (!banner.IsActive)
            return;
        reason.Text = SaveOutcomes.Explain(failure);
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
