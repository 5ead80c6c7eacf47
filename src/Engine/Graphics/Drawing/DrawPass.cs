using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Batches that share one depth buffer, in the order in which to draw them.</summary>
public sealed class DrawPass
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<(Mesh, Material), Batch> known = [];
    private readonly List<Batch> solid = [];
    private readonly List<Pane> panes = [];
    private readonly List<PaneRank> ranks = [];
    private readonly List<Batch> transparent = [];
    private int transparentCount;
    private Batch? latest;
    private int frames;

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Batch> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Decals and then the rest; each by sorting order, and then far to near.</summary>
    public ReadOnlySpan<Batch> Transparent => CollectionsMarshal.AsSpan(transparent)[..transparentCount];

    public int Count => solid.Count + transparentCount;

    internal void Begin()
    {
        if (++frames % FramesBetweenSweeps == 0)
            ForgetUnseen();

        foreach (var batch in solid)
            batch.Reset(batch.Mesh, batch.Material);
        solid.Clear();
        panes.Clear();
        ranks.Clear();
        transparentCount = 0;
        latest = null;
    }

    internal void AddSolid(Mesh mesh, Material material, in Matrix4x4 pose, float distance)
    {
        // Like things are mostly made one after another, which spares the lookup.
        if (latest?.Draws(mesh, material) != true)
            latest = CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, material), out _) ??= new Batch(mesh, material);

        if (latest.Poses.IsEmpty)
            solid.Add(latest);
        latest.Add(pose, distance);
    }

    internal void AddTransparent(Mesh mesh, Material material, in Matrix4x4 pose, float distance, int order)
    {
        ranks.Add(new PaneRank(mesh, material, distance, order, panes.Count));
        panes.Add(new Pane(mesh, material, pose, distance));
    }

    internal void End()
    {
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // The ranks are sorted rather than the panes, which are several times their size.
        ranks.Sort();

        foreach (var rank in ranks)
        {
            ref var pane = ref CollectionsMarshal.AsSpan(panes)[rank.Pane];
            if (transparentCount == 0 || !transparent[transparentCount - 1].Draws(pane.Mesh, pane.Material))
            {
                if (transparentCount == transparent.Count)
                    transparent.Add(new Batch(pane.Mesh, pane.Material));
                transparent[transparentCount++].Reset(pane.Mesh, pane.Material);
            }

            transparent[transparentCount - 1].Add(pane.Pose, pane.Distance);
        }
    }

    // A batch would otherwise keep its mesh and texture alive for ever.
    private void ForgetUnseen()
    {
        foreach (var (key, batch) in known)
        {
            if (batch.Poses.IsEmpty)
                known.Remove(key);
        }
    }

    private readonly record struct Pane(Mesh Mesh, Material Material, Matrix4x4 Pose, float Distance);
}
