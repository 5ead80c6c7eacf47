namespace Halvecroft.Marlowick.Engine;

/// <summary>The lock of a folder that no other copy of the game plays on, such as a test's own.</summary>
public sealed class UnsharedFolder : IFolderLock
{
    public FolderHold TryHold() => FolderHold.Held;

    public bool KeepsOthersOut => true;
}
