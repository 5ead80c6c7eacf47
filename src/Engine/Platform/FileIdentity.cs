namespace Halvecroft.Marlowick.Engine;

/// <summary>Which file a name or an open handle leads to: two are the same file where device and number agree.</summary>
/// <param name="Links">How many names the file has; none once it has been removed, although it is still open.</param>
public readonly record struct FileIdentity(ulong Device, ulong Number, FileKind Kind, uint Links)
{
    public bool IsSameFileAs(FileIdentity other) => Device == other.Device && Number == other.Number;
}
