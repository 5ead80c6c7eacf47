/*
 * Fetches cartons of furniture and finds room for what is in them. TryFetchFurniture picks up the
 * nearest; from then on the player's state leads ActOn to Furnish, which opens the carton or, once
 * a piece is in hand, tries the places for its kind in turn. A piece that fits nowhere is packed
 * again and left at the dump.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Shopkeeper
{
    /// <summary>
    /// The order is the order of preference, as the first place that fits is taken. Rows of four
    /// come at z 2, 4.6 and 7.2, then between them at 3.3 and 5.9, and last seven closer places at
    /// 8.2.
    /// </summary>
    private static readonly Vector3[] ShopPlaces =
    [
        .. from z in (float[])[2, 4.6f, 7.2f, 3.3f, 5.9f]
           from x in (float[])[5.6f, 3.4f, 1.2f, -1]
           select new Vector3(x, 0, z),
        .. from x in (float[])[6.3f, 5.3f, 4.3f, 3.3f, 2.3f, 1.3f, 0.3f] select new Vector3(x, 0, 8.2f),
    ];

    // Clear of the door and of the staff who wait by the stockroom's west wall. The hall's serve once it is open.
    private static readonly Vector3[] WarehousePlaces = [new(-2.4f, 0, 12.7f), new(1.5f, 0, 12.7f), new(3.5f, 0, 12.7f)];

    /// <summary>Where furniture that has no room is left, down the street.</summary>
    private static readonly Vector3 Dump = new(-12, 0, -2);

    /// <summary>
    /// Cartons within 3 m of the dump, at x -9 or less, stay there; otherwise the same one would be
    /// fetched and thrown away for ever.
    /// </summary>
    private static bool IsToBeUnpacked(FurnitureBox box) => box.Node.Position.X > Dump.X + 3;

    private bool TryFetchFurniture()
    {
        var carton = Nearest(All<FurnitureBox>().Where(IsToBeUnpacked));
        if (carton is null || !pilot.TryApproach(carton))
            return false;

        pilot.Interact();
        return true;
    }

    private void Furnish()
    {
        if (All<Furniture>().Find(piece => piece.IsMoving) is not { } piece)
        {
            if (pilot.IsOffered(ActionType.Open))
                pilot.Do(ActionType.Open);
            run.Play(1);
            return;
        }

        // The limit of three keeps a piece that never faces north from holding up the step.
        for (var turns = 0; turns < 3 && piece.GetFacingDirection() != Furniture.Direction.North; turns++)
        {
            pilot.Do(ActionType.Rotate);
            run.Play(0.5f);
        }

        if (!PlacesFor(piece).Any(place => TryPlace(piece, place)))
            PackAndLeaveOutside();
    }

    private static IEnumerable<Vector3> PlacesFor(Furniture piece) => piece is StorageRack
        ? WarehousePlaces.Where(place => Data.IsWarehouseUnlocked || !FloorPlan.WarehouseHall.Contains(place))
        : ShopPlaces;

    private bool TryPlace(Furniture piece, Vector3 place)
    {
        // The piece itself is in front of the player, and would be in its own way.
        var size = piece.Node.Get<BoxCollider>().Size;
        // Reaches 0.05 m behind the piece and 1.05 m in front, to leave an aisle: one 1 m deep at
        // z 2 claims 1.45 to 3.55.
        var withAisle = new Bounds(place + new Vector3(0, 1, 0.5f), size with { Y = 1, Z = size.Z + 1.1f });
        if (All<Furniture>().Exists(other => other != piece && Overlap(other.Node.Get<BoxCollider>().WorldBounds, withAisle)))
            return false;

        pilot.WalkTo(place + Vector3.UnitZ * 1.55f);
        pilot.LookAt(place);
        if (!run.TryPlayUntil(() => piece.HasRoom, 2))
            return false;

        run.Play(0.1f);
        pilot.Do(ActionType.Place);
        // Counted only if the piece has really left the player's hands.
        return !piece.IsMoving && Note("Furnish");
    }

    private void PackAndLeaveOutside()
    {
        pilot.Do(ActionType.Pack);
        pilot.WalkTo(Dump);
        pilot.LookAt(Dump + new Vector3(-5, 1.5f, 0));
        run.Play(0.5f);
        pilot.Do(ActionType.Throw);
    }

    /// <summary>
    /// Compares on the floor plan, heights aside: two boxes meet when the centre of one lies in a
    /// box around the other's centre with both sizes added. Widths of 1 and 2 meet at centres less
    /// than 1.5 apart.
    /// </summary>
    private static bool Overlap(Bounds first, Bounds second) =>
        new Bounds(first.Center.Flatten(), first.Size + second.Size).Contains(second.Center.Flatten());
}
