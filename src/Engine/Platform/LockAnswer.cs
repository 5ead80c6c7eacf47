namespace Halvecroft.Marlowick.Engine;

/// <summary>What the system answers when a file is locked against every other process.</summary>
public enum LockAnswer
{
    Locked,
    HeldElsewhere,
    /// <summary>The disk serves no locks, as some network folders do not, so nothing keeps another process out.</summary>
    NotServed,
}
