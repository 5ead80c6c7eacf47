namespace Halvecroft.Marlowick;

public sealed partial class DataManager
{
    private DateTimeOffset sessionStartTime;

    /// <summary>Every object of the shop adds its record or its value to <see cref="Data"/>.</summary>
    public event Action? OnSave;

    /// <summary>With whether the file was written.</summary>
    public event Action<bool>? OnSaveFinished;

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

        var succeeded = TryWriteSlot();

        // Otherwise what the player set would reach the disk only at a clean quit, and a power cut would take it back.
        Preferences.Save();
        OnSaveFinished?.Invoke(succeeded);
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
        // The device's clock may have been set back.
        var now = Host.Calendar.GetLocalNow();
        if (now > sessionStartTime)
            Data.TotalPlaytime += now - sessionStartTime;
        sessionStartTime = now;
    }

    private bool TryWriteSlot()
    {
        // A shop that is only partly loaded must not replace the whole one on disk.
        if (!IsLoaded)
            return false;

        if (slotHoldsDamagedFile)
            SetDamagedFileAside();
        if (slotHoldsMendedFile)
            slotHoldsMendedFile = !TryKeepFile(SaveSystem.KeepOriginal, "The save file cannot be kept as it was before mending");
        if (slotHoldsDamagedFile || slotHoldsMendedFile)
            return false;

        try
        {
            SaveSystem.SaveData(Data, SaveSlot.FileName(SaveSlot.Current));
            return true;
        }
        catch (Exception failure) when (SaveSystem.IsFileFailure(failure))
        {
            Log.Warning($"The game cannot be saved: {failure.Message}");
            return false;
        }
    }
}
