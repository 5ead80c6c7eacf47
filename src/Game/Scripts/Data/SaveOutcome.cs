namespace Halvecroft.Marlowick;

/// <summary>
/// How a save ended; all but <see cref="Saved"/> and <see cref="PreferencesNotWritten"/> leave the slot's file as it was.
/// </summary>
public enum SaveOutcome
{
    Saved,
    NotWritten,
    /// <summary>Another copy of the game holds the data folder, which this one could not take when it started.</summary>
    FolderInUse,
    /// <summary>Another copy saved the game after this one loaded it, while neither could take the lock.</summary>
    SavedByAnother,
    /// <summary>The file that loaded only once it was mended could not first be copied beside itself.</summary>
    OriginalNotKept,
    /// <summary>The file that could not be read could not be moved out of the way.</summary>
    DamagedFileNotSetAside,
    /// <summary>The slot was written, but the settings that go with it were not.</summary>
    PreferencesNotWritten,
}
