/*
 * Plays the shop through the pilot, which walks, aims and taps as a player would, and reads the
 * outcome from the scene's nodes and from the store. Each test calls Start itself, with a control
 * mode where PC and Mobile may differ, and must do so before it looks for anything in the scene.
 * Things that take time, such as swinging doors and passing cars, are given it with Run before
 * they are checked.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class StoreTests : ShopFixture
{
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void The_player_walks_through_both_doors_and_along_the_street_without_leaving_the_world(ControlMode mode)
    {
        Start(mode);
        // The last goal is the starting place, so the player has to come back in from the street
        // as well as go out.
        foreach (var goal in (Vector3[])[new(-4, 0, 12), new(15, 0, -12), new(-15, 0, -2), FloorPlan.PlayerStart.Position])
        {
            Pilot.WalkTo(goal);
            Assert.InRange(Vector3.Distance(goal, Pilot.Player.Node.Position), 0, 0.8f);
        }
    }

    // Behind the open stockroom door, with a rack turned just past its edge, the only way round the leaf is the long one
    // round the rack. The floor's paths run through doors, so they lead straight into the leaf.
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void The_player_gets_out_from_behind_the_open_stockroom_door_to_the_counter(ControlMode mode)
    {
        Start(mode);
        OpenDoors();
        SpawnFurniture<StorageRack>(new(-2.5f, 12.3f, 90));
        // The player is placed only after the door is open and the rack stands there, so the walk
        // begins with the way already blocked.
        Pilot.Player.Node.Position = new Vector3(-1.5f, 0, 10.6f);
        var counter = Find<CheckoutCounter>();

        Pilot.Approach(counter);

        Assert.Same(counter, Pilot.Player.Focus);
    }

    [Fact]
    public void A_tap_swings_both_entrance_leaves_and_a_swinging_door_takes_no_second_tap()
    {
        Start();
        var leaves = FindAll<EntranceDoor>();
        Pilot.Approach(leaves[0]);
        Assert.Contains("Tap to open the entrance doors.", Pilot.Read());
        Pilot.Interact();
        // This tap comes while the leaves are still moving. If it counted, they would turn back
        // and not stand at 80 degrees or more after the 0.6 seconds.
        Pilot.Interact();
        Run.Play(0.6f);
        Assert.All(leaves, leaf => Assert.InRange(leaf.Node.LocalRotation.AngleTo(Quaternion.Identity), 80, 180));

        // The other leaf is used for closing, which shows that either one moves the pair.
        Pilot.Approach(leaves[1]);
        Assert.Contains("Tap to close the entrance doors.", Pilot.Read());
        Pilot.Interact();
        Run.Play(0.6f);
        // Identity is the closed position, and the leaves must land on it exactly, with no
        // remainder of the swing left over.
        Assert.All(leaves, leaf => Assert.Equal(0, leaf.Node.LocalRotation.AngleTo(Quaternion.Identity)));
    }

    // Straight before it, up close or as far back as the reach allows; at a slant from across the doorway, from beside
    // the door, from beside the bench and from further along the floor. From each, every corner of the face is within
    // reach and the neck's bend.
    public static TheoryData<ControlMode, float, float> PlacesRoundTheSign =>
    [
        .. from mode in Enum.GetValues<ControlMode>()
           from place in (Vector2[])[new(-1.68f, 2.26f), new(-1.68f, 2.76f), new(-1.68f, 3.96f), new(0.3f, 2.4f),
               new(0.6f, 1.3f), new(-3.3f, 1.2f), new(-3.8f, 2), new(-1, 3.6f)]
           select (mode, place.X, place.Y),
    ];

    // Its frame is part of its face.
    [Theory]
    [MemberData(nameof(PlacesRoundTheSign))]
    public void The_sign_answers_wherever_its_face_is_aimed_at(ControlMode mode, float x, float z)
    {
        Start(mode);
        // The live boards' boxes are merged into one by taking the least of their Min and the
        // greatest of their Max, so the face covers them all. Boards that are not live are left
        // out, since they would stretch it.
        var face = Find<StoreSign>().Node.FindAllBelow<MeshRenderer>().Where(board => board.IsLive)
            .Select(board => board.WorldBounds).Aggregate((one, other) => Bounds.Between(
                Vector3.Min(one.Min, other.Min), Vector3.Max(one.Max, other.Max)));
        Pilot.WalkTo(new Vector3(x, 0, z));

        // Drawn in by 0.015 on each side, so that the corners aimed at lie just inside the edge
        // and not on it.
        var reach = face.Extents - new Vector3(0.015f);
        foreach (var (across, up) in ((float, float)[])[(0, 0), (-1, 1), (1, 1), (-1, -1), (1, -1), (0, 1), (0, -1)])
        {
            // Across and up pick the centre, a corner or an edge, as -1, 0 or 1 times the half
            // size. The whole half depth is added along Z to reach the surface on the shop's side.
            Pilot.LookAt(face.Center + new Vector3(across * reach.X, up * reach.Y, face.Extents.Z));
            // On Mobile the words alone are not enough: a live button must be offered too.
            Assert.True(
                Pilot.Read().Contains("Tap to close or open the store") && (mode == ControlMode.PC || Find<NamedButton>().IsLive),
                $"Nothing is offered at ({across}, {up}) of the face, from {Host.Camera.Position}.");
        }
    }

    // Pressed against the glass of the entrance or of a window, a person still sees it before them.
    [Theory]
    [InlineData(ControlMode.PC, 0.5f)]
    [InlineData(ControlMode.Mobile, -0.5f)]
    [InlineData(ControlMode.Mobile, -4)]
    public void Walking_into_closed_glass_stops_on_the_shops_side_with_its_marking_in_view(ControlMode mode, float x)
    {
        Start(mode);
        Pilot.WalkTo(new Vector3(x, 0, 2));
        // Aimed at the camera's own height, so the view is level and the marking has to be visible
        // without looking down.
        Pilot.LookAt(new Vector3(x, Host.Camera.Position.Y, 0));
        Pilot.WalkAhead(1);

        // The band is the nearly opaque part of the glass, and the nearest of it before the eye is what the eye meets.
        var eye = Host.Camera.Position;
        // A triangle counts if it lies wholly before the eye, towards -Z, and spans the eye's X.
        // One seen edge-on along X has equal least and greatest X and drops out. The greatest Z of
        // the rest is the nearest, and if none is left MaxBy gives null, which the next check
        // catches.
        var band = FindAll<MeshRenderer>().Where(part => part.Node.Name is "Glass" or "Glazing").SelectMany(Frosted)
            .Where(corners => corners.All(corner => corner.Z < eye.Z))
            .Where(corners => corners.Min(corner => corner.X) < eye.X && eye.X < corners.Max(corner => corner.X))
            .MaxBy(corners => corners[0].Z);
        Assert.NotNull(band);
        var middle = new Vector3(eye.X, band.Average(corner => corner.Y), band[0].Z);
        // The lower bound keeps the eye on the shop's side of the glass, and the upper one shows
        // that the walk did come up to it.
        Assert.InRange(eye.Z - middle.Z, 0.2f, 0.6f);
        Assert.True(Host.Camera.Project(middle, out var pixel));
        Assert.True(new Rect(Vector2.Zero, Host.Viewport).Contains(pixel), $"The marking is out of sight, at {pixel}.");
    }

    // The glass's triangles that are nearly opaque, by their corners in the world.
    private static IEnumerable<Vector3[]> Frosted(MeshRenderer glass)
    {
        // Every three indices make a triangle, and all three corners must have an alpha above 0.5,
        // so one that fades from frosted to clear is left out. The corners are turned into world
        // positions to be compared with the camera's.
        var vertices = glass.Mesh.Vertices.ToArray();
        return glass.Mesh.Indices.ToArray().Chunk(3)
            .Where(triangle => triangle.All(index => vertices[index].Color.A > 0.5f))
            .Select(triangle => triangle.Select(index => glass.Node.ToWorld(vertices[index].Position)).ToArray());
    }

    [Fact]
    public void An_entrance_leaf_without_a_pair_swings_alone()
    {
        Start();
        var leaves = FindAll<EntranceDoor>();
        leaves[0].pairDoor = null;
        leaves[0].OpenIfClosed();
        Run.Play(0.6f);

        // The leaves keep the order in which they were found, so the first value is the one that
        // was opened and the second its former partner.
        Assert.Equal([true, false], leaves.Select(leaf => leaf.Node.LocalRotation.AngleTo(Quaternion.Identity) > 0));
    }

    /// <summary>
    /// The greatest X still counts as inside, and 0.01 past it does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.01f, false)]
    public void The_faces_of_the_store_belong_to_it(float beyond, bool isWithin)
    {
        Start();
        Assert.Equal(isWithin, Store.IsWithinStore(FloorPlan.Store.Center with { X = FloorPlan.Store.Max.X + beyond }));
    }

    [Fact]
    public void Cars_come_and_go_with_wheels_that_roll()
    {
        Start();
        Run.PlayUntil(() => FindAll<Car>().Count > 0, 11);
        var car = Find<Car>();
        Run.Play(0.1f);
        // A wheel is known only by having turned, so the car must have driven for a moment before
        // one can be picked out.
        var wheel = car.Node.FindAllBelow<MeshRenderer>().First(part => part.Node.LocalRotation.AngleTo(Quaternion.Identity) > 0);
        var (place, spin) = (car.Node.Position, wheel.Node.LocalRotation);
        Run.Frame();

        // A wheel that rolls without slipping covers its turn in radians times its radius, here
        // half the mesh's depth. A radius of 0.3 turned by 0.5 radians would cover 0.15, and the
        // car must have moved as far in the same frame.
        var rolled = float.DegreesToRadians(spin.AngleTo(wheel.Node.LocalRotation)) * wheel.Mesh.Bounds.Extents.Z;
        Assert.Equal(Vector3.Distance(place, car.Node.Position), rolled, 0.005);
        Run.PlayUntil(() => car.IsDestroyed, 15);
    }

    [Fact]
    public void A_car_is_silent_while_the_game_is_paused()
    {
        Start();
        // The scene is asked directly with null checks, because for the first seconds there may be
        // no car, or one without its sound.
        Run.PlayUntil(() => Host.Scene.Find<Car>()?.Node.Find<SoundSource>() is not null, 11);
        var engine = Find<Car>().Node.Get<SoundSource>();

        Pilot.Press(Key.Escape);
        Assert.Equal(0, engine.Volume);
        Pilot.Press(Key.Escape);
        Assert.Equal(1, engine.Volume);
    }

    [Fact]
    public void A_stocker_is_sent_to_the_emptiest_labelled_shelf_that_is_unclaimed_and_whose_product_is_in_the_warehouse()
    {
        Start();
        var (stored, absent) = (ProductOf(Section.Shelf), ProductOf(Section.Shelf, 1));
        // Only the first product gets a box in the warehouse, which makes the second one
        // impossible to restock.
        Find<Rack>().RestoreBoxes(stored, [5]);
        var shelves = FindAll<Shelf>();
        (Product Label, Product Goods, int Quantity)[] layout =
            [(absent, absent, 0), (stored, absent, 1), (stored, stored, int.MaxValue), (stored, stored, 3), (stored, stored, 2)];
        // Zip stops at the shorter list, so the layout falls on the first five shelves in the
        // order found, which the indices below rely on.
        foreach (var (shelf, (label, goods, quantity)) in shelves.Zip(layout))
        {
            shelf.SetLabel(label);
            shelf.RestoreProducts(goods, quantity);
        }

        // The shelf with 2 comes before the one with 3, and marking each as targeted takes it out
        // of the next search.
        foreach (var expected in (Shelf[])[shelves[4], shelves[3]])
        {
            Assert.Same(expected, Store.GetShelfToStock());
            expected.IsTargeted = true;
        }

        // What remains is refused for other reasons: shelf 0 is the emptiest but its product is
        // not stored, shelf 1 holds goods other than its label says, and shelf 2 was filled to the
        // limit.
        Assert.Null(Store.GetShelfToStock());
    }
}
