namespace Halvecroft.Marlowick;

/// <summary>How a write of the slot or of the settings ended; all but <see cref="Saved"/> leave the file as it was.</summary>
public enum SaveOutcome
{
    Saved,
    NotWritten,
    /// <summary>Another copy of the game holds the data folder, or may, since this one's lock was taken from it.</summary>
    FolderInUse,
    /// <summary>Another copy saved the game after this one loaded it, while this one did not hold the folder.</summary>
    SavedByAnother,
    /// <summary>The file that loaded only once it was mended could not first be copied beside itself.</summary>
    OriginalNotKept,
    /// <summary>The file that could not be read could not be moved out of the way.</summary>
    DamagedFileNotSetAside,
    /// <summary>The settings were not written, whatever became of the slot.</summary>
    PreferencesNotWritten,
}
