namespace Halvecroft.Marlowick.Playtest;

/// <summary>Puts the player where the most is to be drawn.</summary>
public static class Views
{
    private const int MetresApart = 3;
    private const int Headings = 8;

    public static readonly Spot AcrossTheSalesFloor = new(-4.2f, 1.1f, 55);

    /// <summary>Of all the places where one can stand, indoors and out, the one that takes the most batches.</summary>
    public static Spot FindBusiest(GameRun run)
    {
        var (min, size, list) = (FloorPlan.Walkable.Min, FloorPlan.Walkable.Size, run.Host.DrawList);
        var spots =
            from across in Enumerable.Range(0, (int)size.X / MetresApart + 1)
            from along in Enumerable.Range(0, (int)size.Z / MetresApart + 1)
            from heading in Enumerable.Range(0, Headings)
            let spot = new Spot(min.X + 1 + across * MetresApart, min.Z + 1 + along * MetresApart, heading * 360f / Headings)
            where run.Host.Navigation.Surface!.WayOut(spot.Position.FromAbove()) is null
            select spot;

        return spots.MaxBy(spot =>
        {
            Take(run, spot);
            list.Build();
            return list.World.Count;
        });
    }

    /// <summary>In the world, as the list holds it now.</summary>
    public static int Triangles(DrawList list)
    {
        var triangles = 0;
        foreach (var pass in (ReadOnlySpan<DrawPass>)[list.World, list.Held])
        {
            foreach (var batch in (ReadOnlySpan<Batch>)[.. pass.Solid, .. pass.Transparent])
                triangles += batch.Mesh.Indices.Length / 3 * batch.Poses.Length;
        }

        return triangles;
    }

    /// <summary>No time passes, so the shop stays as it is.</summary>
    public static void Take(GameRun run, Spot spot)
    {
        spot.Place(run.Host.Scene.Find<PlayerController>()!.Node);
        run.Host.Frame(0);
    }
}
