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

        // Before anything in the folder is moved or written: a copy that started without the lock has nothing to write
        // there until it takes it, and another copy may hold it meanwhile.
        var hold = Host.FolderLock.TryHold();
        if (hold != FolderHold.Held)
            return hold == FolderHold.TakenByAnother ? SaveOutcome.FolderInUse : SaveOutcome.NotWritten;

        // Then another copy that took the lock first saved this game, and quit.
        if (slotAsFoundUnheld is { } found && SaveSystem.StampOf(SaveSlot.FileName(SaveSlot.Current)) != found)
            return SaveOutcome.SavedByAnother;

        if (slotHoldsDamagedFile)
            SetDamagedFileAside();
        if (slotHoldsDamagedFile)
            return SaveOutcome.DamagedFileNotSetAside;
        if (slotHoldsMendedFile)
            slotHoldsMendedFile = !TryKeepFile(SaveSystem.KeepOriginal, "The save file cannot be kept as it was before mending");
        if (slotHoldsMendedFile)
            return SaveOutcome.OriginalNotKept;

        try
        {
            SaveSystem.SaveData(Data, SaveSlot.FileName(SaveSlot.Current));

            // No other copy can write the slot while this one holds the lock, and it holds it to the end.
            slotAsFoundUnheld = null;
            return SaveOutcome.Saved;
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"The game cannot be saved: {failure.Message}");
            return SaveOutcome.NotWritten;
        }
    }
}
