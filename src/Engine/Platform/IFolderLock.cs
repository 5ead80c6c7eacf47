namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps other copies of the game off the data folder, so that no two of them write their saves there.</summary>
public interface IFolderLock
{
    /// <summary>
    /// Whether this copy may write in the folder now. A copy that does not hold the lock, or whose lock has been removed or
    /// replaced since, tries to take it first. Safe to ask from any thread.
    /// </summary>
    FolderHold TryHold();

    /// <summary>False where the disk serves no locks, so that nothing keeps a second copy out.</summary>
    bool KeepsOthersOut { get; }
}
