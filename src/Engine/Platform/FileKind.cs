namespace Halvecroft.Marlowick.Engine;

/// <summary>What stands at a name in a folder.</summary>
public enum FileKind
{
    Regular,
    Folder,
    Link,
    /// <summary>A pipe, a socket or a device.</summary>
    Other,
}
