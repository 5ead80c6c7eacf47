namespace Halvecroft.Marlowick.Playtest;

/// <summary>A save file whose cartons a tidy player has stacked six high, in rows across the sales floor.</summary>
public static class NeatFile
{
    public const int Cartons = 2000;

    private const int Columns = 20;
    private const int Rows = 18;
    private const int Height = 6;

    // Stacks stand a few centimetres apart, as a player leaves them; the grid's first corner is by the entrance.
    private static readonly Vector2 Gap = new(0.04f);
    private static readonly Vector2 Corner = new(-3.9f, 0.9f);

    /// <summary>
    /// The change that stacks the cartons wherever the grid is clear in the scene that runs, a new game: clear of the
    /// furniture, the walls and the player, so that every carton lies in a sound place.
    /// </summary>
    public static Action<GameData> Stacking(Host host)
    {
        var product = ProductCatalogue.All[0];
        var size = product.Box!.Prototype.Node.Get<BoxCollider>().Size;
        var pitch = new Vector2(size.X, size.Z) + Gap;
        var column = new Vector3(size.X, size.Y * Height, size.Z) / 2;
        List<Vector3> places = [];
        for (var x = 0; x < Columns; x++)
        {
            for (var z = 0; z < Rows; z++)
            {
                var foot = new Vector3(Corner.X + x * pitch.X, 0, Corner.Y + z * pitch.Y);
                if (host.Physics.OverlapsBox(foot + Vector3.UnitY * (column.Y + Gap.X), column, Quaternion.Identity, LayerMask.All))
                    continue;

                places.AddRange(Enumerable.Range(0, Height).Select(level => foot + Vector3.UnitY * (level * size.Y)));
            }
        }

        if (places.Count < Cartons)
            throw new PlaytestException($"The grid has room for only {places.Count} cartons.");

        return saved => saved.SavedBoxes = [.. places.Take(Cartons).Select(place => new BoxData
        {
            Name = product.Box.Name,
            ProductID = product.ProductID,
            Quantity = 1,
            Location = new(place),
            Orientation = new(Quaternion.Identity),
        })];
    }
}
