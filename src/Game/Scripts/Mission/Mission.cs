namespace Halvecroft.Marlowick;

/// <summary>One link in the chain of missions, which runs by ascending id.</summary>
public sealed class Mission
{
    public enum Goal
    {
        Checkout,
        Revenue,
        Sell,
        Restock,
        Furnish,
        License,
    }

    public required int missionId { get; init; }
    public required Goal goalType { get; init; }

    /// <summary>The product, furniture or licence that the goal is about, if any.</summary>
    public int targetId { get; init; }

    /// <summary>In cents for a revenue goal.</summary>
    public required int goalAmount { get; init; }

    public int reward { get; init; }

    public override string ToString() => $"Mission {missionId}";
}
