namespace Halvecroft.Marlowick.Engine;

/// <summary>Moves the agents over the scene's walkable surface.</summary>
public sealed class NavigationSystem
{
    internal NavigationSurface? Surface { get; set; }
    internal List<NavigationAgent> Agents { get; } = [];

    internal void Step(Clock time)
    {
        foreach (var agent in Agents)
        {
            if (agent.IsLive)
                agent.Step(time.Delta);
        }
    }
}
