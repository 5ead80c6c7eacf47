namespace Halvecroft.Marlowick.Engine;

/// <summary>All that a host is given from outside: the game to run, and the world it runs in.</summary>
public sealed record HostSettings
{
    /// <summary>An existing folder for saves and preferences.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A recipe for each scene, by build index.</summary>
    public IReadOnlyList<Func<Node>> Scenes { get; init; } = [];

    public Resources Resources { get; init; } = new();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Real time, by which the host keeps work that runs slow from freezing the game.</summary>
    public TimeProvider Watch { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Links Links { get; init; } = new(_ => { });

    /// <summary>Asked before each write in <see cref="DataFolder"/>.</summary>
    public IFolderLock FolderLock { get; init; } = new UnsharedFolder();
}
