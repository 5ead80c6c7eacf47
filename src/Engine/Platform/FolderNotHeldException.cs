namespace Halvecroft.Marlowick.Engine;

/// <summary>Nothing was written or removed in the data folder, because this copy of the game does not hold it.</summary>
public sealed class FolderNotHeldException(FolderHold hold, string folder)
    : IOException($"The folder {folder} is not this copy's to write ({hold}).")
{
    public FolderHold Hold { get; } = hold;
}
