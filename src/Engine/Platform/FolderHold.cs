namespace Halvecroft.Marlowick.Engine;

/// <summary>Whether this copy of the game may write in the data folder, and if not, why.</summary>
public enum FolderHold
{
    Held,
    TakenByAnother,
    Unwritable,
    /// <summary>Something that cannot serve as the lock stands at its name.</summary>
    Obstructed,
}
