namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>The lock of a folder that another copy of the game has taken since this one started.</summary>
internal sealed class OtherCopyHolds : IFolderLock
{
    public bool KeepsOthersOut => true;

    public FolderHold TryHold() => FolderHold.TakenByAnother;
}
