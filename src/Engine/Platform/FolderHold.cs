namespace Halvecroft.Marlowick.Engine;

/// <summary>Whether this copy of the game may write in the data folder, and if not, why.</summary>
public enum FolderHold
{
    Held,
    TakenByAnother,
    Unwritable,
    /// <summary>Something that cannot serve as the lock stands at its name.</summary>
    Obstructed,
    /// <summary>The folder at the data folder's name is no longer the one that this copy took, so it writes there no more.</summary>
    Lost,
}
