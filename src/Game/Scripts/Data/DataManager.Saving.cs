namespace Halvecroft.Marlowick;

public sealed partial class DataManager
{
    private DateTimeOffset sessionStartTime;

    /// <summary>Every object of the shop adds its record or its value to <see cref="Data"/>.</summary>
    public event Action? OnSave;

    public event Action<SaveOutcome>? OnSaveFinished;

    public void SaveGameData()
    {
        Data.SavedFurnitures.Clear();
        Data.SavedBoxes.Clear();
        Data.SavedFurnitureBoxes.Clear();
        Data.SavedCleanables.Clear();
        Data.TotalMinutes = TimeManager.Instance.TotalMinutes;
        Data.LastSaved = Host.Now;
        CountPlaytime();
        OnSave?.Invoke();

        var outcome = TryWriteSlot();

        // No banner shows once the game has quit, so the program tells of the failure of the last save, and of the last
        // write of the settings.
        Host.SaveFailure = outcome == SaveOutcome.Saved ? null : SaveOutcomes.Explain(outcome);

        // Otherwise what the player set would reach the disk only at a clean quit, and a power cut would take it back.
        if (!Preferences.Save() && outcome == SaveOutcome.Saved)
            outcome = SaveOutcome.PreferencesNotWritten;
        OnSaveFinished?.Invoke(outcome);
    }

    protected override void OnFocusLost() => SaveGameData();

    protected override void OnPause() => SaveGameData();

    protected override void OnQuit()
    {
        Host.Tweens.KillAll();
        SaveGameData();
    }

    private void CountPlaytime()
    {
        // The device's clock may have been set back. Past the limit of a file, the next load would mend the time.
        var now = Host.Calendar.GetLocalNow();
        if (now > sessionStartTime)
            Data.TotalPlaytime += now - sessionStartTime;
        if (Data.TotalPlaytime > SaveRepair.LongestPlaytime)
            Data.TotalPlaytime = SaveRepair.LongestPlaytime;
        sessionStartTime = now;
    }

    private SaveOutcome TryWriteSlot()
    {
        // A shop that is only partly loaded must not replace the whole one on disk.
        if (!IsLoaded)
            return SaveOutcome.NotWritten;

        // Before anything in the folder is moved or written: a copy that does not hold the lock has nothing to write there
        // until it takes it, and another copy may hold it meanwhile.
        var hold = Host.FolderLock.TryHold();
        if (hold != FolderHold.Held)
            return hold is FolderHold.TakenByAnother or FolderHold.Lost ? SaveOutcome.FolderInUse : SaveOutcome.NotWritten;

        if (slotHoldsDamagedFile)
            SetDamagedFileAside();
        if (slotHoldsDamagedFile)
            return SaveOutcome.DamagedFileNotSetAside;

        // Then another copy saved this game while this one did not hold the folder, and quit.
        if (HasSlotChangedSinceKnown())
            return SaveOutcome.SavedByAnother;

        if (slotHoldsMendedFile)
            slotHoldsMendedFile = !TryKeepFile(SaveSystem.KeepOriginal, "The save file cannot be kept as it was before mending");
        if (slotHoldsMendedFile)
            return SaveOutcome.OriginalNotKept;

        try
        {
            slotAsKnown = SaveSystem.SaveData(Data, SaveSlot.FileName(SaveSlot.Current));
            return SaveOutcome.Saved;
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"The game cannot be saved: {failure.Message}");
            return SaveOutcome.NotWritten;
        }
    }

    /// <summary>
    /// Compared byte for byte, as a file rewritten at the same length within one tick of a coarse clock looks the same by
    /// its length and time. A slot that is gone holds nothing that a save could cost.
    /// </summary>
    private bool HasSlotChangedSinceKnown()
    {
        try
        {
            return SaveSystem.Read(SaveSlot.FileName(SaveSlot.Current)) is { } now
                && !now.AsSpan().SequenceEqual(slotAsKnown);
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"The save file has become unreadable since it was loaded: {failure.Message}");
            return true;
        }
    }
}
