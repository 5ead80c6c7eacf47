namespace Halvecroft.Marlowick.Engine;

/// <summary>Where a transparent copy comes in the order of drawing: decals first, then by sorting order, then far to near.</summary>
/// <param name="pane">The copy's place among those added, which also settles ties the same way in every frame.</param>
internal readonly struct PaneRank(Mesh mesh, Material material, float distance, int order, int pane) : IComparable<PaneRank>
{
    private readonly bool isFree = !material.IsDecal;
    private readonly int order = order;

    // Like decals end up side by side, and so in one batch.
    private readonly int kind = material.IsDecal ? HashCode.Combine(mesh, material) : 0;
    private readonly float nearness = -distance;

    public int Pane { get; } = pane;

    public int CompareTo(PaneRank other)
    {
        var comparison = isFree.CompareTo(other.isFree);
        if (comparison == 0)
            comparison = order.CompareTo(other.order);
        if (comparison == 0)
            comparison = kind.CompareTo(other.kind);
        if (comparison == 0)
            comparison = nearness.CompareTo(other.nearness);
        return comparison != 0 ? comparison : Pane.CompareTo(other.Pane);
    }
}
