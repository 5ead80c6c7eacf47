/*
 * Maps the ways in which a save can fail to fixed sentences for the player.
 */
namespace Halvecroft.Marlowick;

/// <summary>What the player is told of a save that failed, in a sentence.</summary>
public static class SaveOutcomes
{
    /// <summary>
    /// NotWritten has no arm of its own and takes the last sentence, as Saved would, so ask only
    /// about failures. A new outcome lands there too until it gets an arm.
    /// </summary>
    public static string Explain(SaveOutcome outcome) => outcome switch
    {
        SaveOutcome.FolderInUse => "Another copy of Brennavo is playing in the same folder. Your last save is unharmed.",
        SaveOutcome.SavedByAnother => "Another copy of Brennavo has saved this game since it was loaded here. Its save is kept.",
        SaveOutcome.OriginalNotKept => "The repaired game's original file cannot be kept beside it, so it is left as it was.",
        SaveOutcome.DamagedFileNotSetAside => "The file that could not be read cannot be moved aside, so it is left as it was.",
        SaveOutcome.PreferencesNotWritten => "Your settings cannot be written. The disk may be full or locked.",
        _ => "The disk may be full or locked. Your last save is unharmed.",
    };
}
