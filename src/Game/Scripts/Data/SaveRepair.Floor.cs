namespace Halvecroft.Marlowick;

internal sealed partial class SaveRepair
{
    private const int MostFurniture = 500;
    private const int MostCartons = 2000;
    private const int MostCartonsOnALevel = 16;
    private const int MostItems = 1000;
    private const float FarthestDistance = 10_000;
    private const float RotationTolerance = 0.01f;

    // A piece is put down only where it presses no deeper than a centimetre into anything.
    private const float FurnitureOverlapAllowance = 0.05f;

    /// <summary>How many more cartons may lie loose: those that a rack level cannot hold fall off it at load.</summary>
    private int looseCartonRoom;

    private void RepairFloor(GameData data)
    {
        data.SavedBoxes = Keep(data.SavedBoxes, Repair, MostCartons);
        looseCartonRoom = MostCartons - data.SavedBoxes.Count;
        data.SavedFurnitures = Keep(data.SavedFurnitures, Repair, MostFurniture);
        PackCrowded(data.SavedFurnitures);
        data.SavedFurnitureBoxes = Keep(data.SavedFurnitureBoxes, Repair, MostFurniture);
        data.SavedCleanables = Keep(
            data.SavedCleanables,
            mess => messIds.Contains(mess.CleanableID) && IsPlace(mess.Location) && IsRotation(mess.Orientation),
            GameConfig.Instance.MaxCleanables);
    }

    private bool Repair(FurnitureData piece)
    {
        if (catalogues.GetFurnitureById(piece.FurnitureID)?.Prototype is not { } kind)
            return false;

        var model = kind.Node;
        piece.Name = piece.Name is null ? Mended(kind.Name, nameof(piece.Name)) : Cut(piece.Name, longestFurnitureName);
        piece.Orientation = AsRotation(piece.Orientation);

        // A piece that the file puts nowhere, standing or carried, comes back as a carton does: where deliveries do.
        if (!IsPlace(piece.LastMoved) || (!piece.WasBeingMoved && !IsPlace(piece.Location)))
            piece.LastMoved = Mended(lostCartonPlace, "a piece of furniture's place");

        piece.SavedShelves = OnePerPlace(piece.SavedShelves, model.FindAllBelow<Shelf>().Count, Repaired);
        var levels = model.FindAllBelow<Rack>();
        piece.SavedRacks = OnePerPlace(piece.SavedRacks, levels.Count, Repaired);
        foreach (var (level, rack) in levels.Zip(piece.SavedRacks))
            KeepWhatFits(level, rack);
        return true;
    }

    /// <summary>
    /// A piece inside another cannot have been put there in play, and a heap of them would make every step search each for
    /// what is inside the others. So it comes back packed, as a piece does that was being moved, and its carton is spread
    /// as loose ones are.
    /// </summary>
    private void PackCrowded(List<FurnitureData> pieces)
    {
        List<FurnitureData> standing = [.. pieces.Where(piece => !piece.WasBeingMoved)];
        List<(Vector3, Quaternion, Vector3)> boxes = [.. standing.Select(piece =>
        {
            var box = catalogues.GetFurnitureById(piece.FurnitureID)!.Prototype.Node.Get<BoxCollider>();
            var rotation = piece.Orientation.ToQuaternion();
            return (piece.Location.ToVector3() + rotation.Turn(box.Center), rotation, box.Size);
        })];
        foreach (var i in PhysicsWorld.FindPressed(boxes, FurnitureOverlapAllowance))
            standing[i].LastMoved = Mended(new Location(boxes[i].Item1), "a piece of furniture inside another");
    }

    /// <summary>Records belong to shelves and rack levels by position, so a bad one is mended in its place.</summary>
    private List<T> OnePerPlace<T>(List<T>? records, int places, Func<T?, T> repaired)
    {
        List<T> kept = [.. (records ?? []).Take(places).Select(repaired)];
        return (records?.Count ?? 0) == places ? kept : Mended(kept, "the shelves of a piece of furniture");
    }

    private ShelfData Repaired(ShelfData? shelf) => shelf is null ? new() : new()
    {
        ProductID = KnownProduct(shelf.ProductID),
        AssignedProductID = KnownProduct(shelf.AssignedProductID),
        Quantity = Within(shelf.Quantity, 0, MostItems),
    };

    private RackData Repaired(RackData? rack) => rack is null ? new() : new()
    {
        ProductID = KnownProduct(rack.ProductID),
        Quantities = Keep(rack.Quantities, quantity => quantity is >= 0 and <= MostItems, MostCartonsOnALevel),
    };

    /// <summary>
    /// A level takes the cartons that fit, and the rest fall loose beside it, as many as the limit on loose cartons leaves
    /// room for: a file could otherwise heap tens of thousands in the racks.
    /// </summary>
    private void KeepWhatFits(Rack level, RackData rack)
    {
        if (catalogues.GetProductById(rack.ProductID) is not { Box: not null } product)
            return;

        var fitting = level.CapacityFor(product);
        var kept = fitting + looseCartonRoom;
        if (rack.Quantities.Count > kept)
            rack.Quantities = Mended(rack.Quantities[..kept], "the cartons on a rack level");
        looseCartonRoom -= Math.Max(rack.Quantities.Count - fitting, 0);
    }

    private bool Repair(BoxData box)
    {
        box.Location = Placed(box.Location);
        box.Orientation = AsRotation(box.Orientation);
        box.ProductID = KnownProduct(box.ProductID);
        box.Quantity = Within(box.Quantity, 0, MostItems);

        // Goods in a carton that the game does not know get the carton they are delivered in.
        if (!IsKnownCarton(box.Name) && catalogues.GetProductById(box.ProductID)?.Box is { } usual)
            box.Name = Mended(usual.Name, "a carton's name");

        return IsKnownCarton(box.Name);
    }

    private bool Repair(FurnitureBoxData box)
    {
        box.Location = Placed(box.Location);
        box.Orientation = AsRotation(box.Orientation);
        return catalogues.GetFurnitureById(box.FurnitureID) is not null;
    }

    /// <summary>
    /// A carton that the file puts nowhere, or far away, keeps what it holds and turns up where deliveries do, beside any
    /// that is there already.
    /// </summary>
    private Location Placed(Location location) => IsPlace(location) ? location : Mended(lostCartonPlace, "a carton's place");

    private bool IsKnownCarton(string? name) => name is not null && cartonNames.Contains(name);

    private int KnownProduct(int id) => id == 0 || catalogues.GetProductById(id) is not null ? id : Mended(0, "a product id");

    // Both comparisons are false for NaN.
    private static bool IsPlace(Location location) => location.ToVector3().Length() <= FarthestDistance;

    private static bool IsRotation(Orientation orientation) =>
        MathF.Abs(orientation.ToQuaternion().Length() - 1) <= RotationTolerance;

    private Orientation AsRotation(Orientation orientation) =>
        IsRotation(orientation) ? orientation : Mended(new Orientation(Quaternion.Identity), "a rotation");
}
