namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps other copies of the game off the data folder, so that no two of them write their saves there.</summary>
public interface IFolderLock
{
    /// <summary>Whether this copy may write in the folder. A copy that does not hold the lock tries to take it first.</summary>
    FolderHold TryHold();
}
