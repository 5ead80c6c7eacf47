namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>The shop is seen through its glass from the street, and nothing in it can be used from there.</summary>
public sealed class GlassTests : ShopFixture
{
    // Facing the street, right behind the glass.
    private static readonly Spot ByEastWindow = new(3.4f, 0.8f, 180);
    private static readonly Spot ByWestWindow = new(-4.4f, 0.8f, 180);
    private static readonly Spot ByEntrance = new(0.5f, 0.9f, 180);

    public static TheoryData<ControlMode, string> Cases =>
    [
        .. from mode in Enum.GetValues<ControlMode>()
           from name in (string[])["prize machine", "bench", "priced shelf", "empty shelf", "shelf to fill", "rack"]
           select (mode, name),
    ];

    // Pressed against the glass on the pavement, at eye height, with the view on what stands behind it: what stands by
    // the windows of a new shop, and goods that a player put behind a window or the entrance doors, facing the street.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_behind_glass_can_be_used_from_the_pavement(ControlMode mode, string name)
    {
        Start(mode);
        var (place, action) = CaseOf(name);
        if (action == ActionType.Place)
        {
            OpenDoors();
            Carry(ProductOf(Section.Shelf), 4, isOpen: true);
        }

        // Out first, since the goods would stand in the way.
        Pilot.WalkTo(new Vector3(0, 0, -1.5f));
        var target = place();
        if (target is Rack)
            ShutEntrance();

        var mark = target is Shelf or Rack
            ? Pilot.TagOf(target).WorldBounds.Center
            : target.Node.Get<Collider>().WorldBounds.Center;
        Pilot.WalkTo(new Vector3(mark.X, 0, -1.2f));
        Pilot.LookAt(mark with { Y = Host.Camera.Position.Y });
        Pilot.WalkAhead(1);
        Pilot.LookAt(mark);

        // It is in view and within reach, and only the glass stands between.
        Assert.True(Host.Physics.Cast(Host.Camera.CenterRay, 3.5f, LayerMask.Of(target.Node.Layer), out var hit));
        Assert.Same(target.Node, hit.Node);
        Assert.True(Host.Camera.Position.Z < 0, $"The player stands inside, at {Host.Camera.Position}.");

        // Only the door that the glass is in may be tapped. A carried carton stays the focus.
        var focus = Pilot.State == PlayerState.Free ? Pilot.Player.Focus : null;
        Assert.True(focus is null or InteractionBlocker or HingedDoor, $"{focus} is in focus.");
        Assert.Equal(mode == ControlMode.Mobile && focus is HingedDoor, Find<NamedButton>().IsLive);
        if (action is { } offered)
            Assert.False(Pilot.IsOffered(offered), $"{offered} is offered through glass.");
    }

    private (Func<Component> Place, ActionType? Action) CaseOf(string name) => name switch
    {
        "prize machine" => (Find<SkinMachine>, ActionType.Play),
        "bench" => (() => FindAll<Furniture>().Single(piece => piece.Name == "Bench"), null),
        "priced shelf" => (() => Stocked(ShelfOf(ByEastWindow)), ActionType.Price),
        "empty shelf" => (() => ShelfOf(ByWestWindow), ActionType.Label),
        "shelf to fill" => (() => ShelfOf(ByEastWindow), ActionType.Place),
        _ => (() => StockedRack(ByEntrance), ActionType.Take),
    };

    private static Shelf ShelfOf(Spot spot) =>
        AtEyeHeight(((ShelvingUnit)Put(FurnitureCatalogue.Shelving, spot)).Shelves);

    private static Shelf Stocked(Shelf shelf)
    {
        shelf.RestoreProducts(ProductOf(shelf.ShelvingUnit.Section), int.MaxValue);
        return shelf;
    }

    private static Rack StockedRack(Spot spot)
    {
        var level = AtEyeHeight(((StorageRack)Put(FurnitureCatalogue.Racking, spot)).Racks);
        level.RestoreBoxes(ProductOf(Section.Shelf), [4, 4]);
        return level;
    }

    private static Furniture Put(Template<Furniture> piece, Spot spot)
    {
        var placed = piece.Instantiate(spot.Position, Rotations.AboutUp(spot.Yaw));
        Store.UpdateNavigationSurface();
        return placed;
    }

    // The bay that a person outside looks into.
    private static T AtEyeHeight<T>(IEnumerable<T> bays)
        where T : Component => bays.MinBy(bay => MathF.Abs(Pilot.TagOf(bay).WorldBounds.Center.Y - 1.4f))!;

    // The pilot opened them on the way out.
    private void ShutEntrance()
    {
        var leaf = FindAll<EntranceDoor>()[0];
        Pilot.Approach(leaf);
        Pilot.Interact();
        Run.Play(0.6f);
        Assert.Equal(0, leaf.Node.LocalRotation.AngleTo(Quaternion.Identity));
    }
}
