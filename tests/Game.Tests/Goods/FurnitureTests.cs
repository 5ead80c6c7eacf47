/*
 * Moves, turns, packs and places furniture in the running shop and checks when a place is refused.
 * The constructor reduces the shop to one shelving unit, which tests lift with Pilot.Use, carry
 * with Hover and set down with PutDownAt or a Place action. While held, the unit reports HasRoom,
 * ShutsCustomersOff and ShutsSomebodyIn; its colour and a toast tell the player the verdict, and
 * IsMoving stays true after a refusal. Carrying and turning take time, so the tests play about 0.6
 * seconds before they rely on a pose.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class FurnitureTests : ShopFixture
{
    private static readonly Spot ClearFloor = new(-1.5f, -2);

    public FurnitureTests()
    {
        Start();
        OpenDoors();
        // One unit is left, so that Unit and Store.GetShelvingUnit mean the same piece. The others
        // are unregistered before they are destroyed, so that the store does not hand out a dead
        // unit, and the navigation surface is rebuilt afterwards because the floor they covered is
        // free.
        foreach (var authored in FindAll<ShelvingUnit>().Skip(1))
        {
            Store.UnregisterShelvingUnit(authored);
            authored.Node.Destroy();
        }

        Store.UpdateNavigationSurface();
    }

    /// <summary>
    /// Looked up on each use, so that after a restart or after unpacking it finds the piece that is
    /// then in the scene.
    /// </summary>
    private ShelvingUnit Unit => Find<ShelvingUnit>();

    // Beside counter 1, where a unit facing north leaves the customers their way and one turned east shuts it.
    public static TheoryData<ControlMode, float, float> BesideCounter() => new(
        from mode in (ControlMode[])[ControlMode.PC, ControlMode.Mobile]
        from place in ((float X, float Z)[])
            [(-3.6f, 1.2f), (-3.3f, 1.1f), (-3.9f, 2.6f), (-4.7f, 4.4f), (-4.7f, 1.5f), (-4.7f, 4.8f)]
        select (mode, place.X, place.Z));

    /// <summary>
    /// North ends at 45 degrees: 44.9 is still North, 45.1 is East, and 359 wraps round to North.
    /// Exactly halfway between East and South, 135 gives North.
    /// </summary>
    [Theory]
    [InlineData(44.9f, Furniture.Direction.North)]
    [InlineData(45.1f, Furniture.Direction.East)]
    [InlineData(135, Furniture.Direction.North)]
    [InlineData(180, Furniture.Direction.South)]
    [InlineData(270, Furniture.Direction.West)]
    [InlineData(359, Furniture.Direction.North)]
    public void A_piece_faces_the_nearest_quarter_turn(float yaw, Furniture.Direction expected) =>
        Assert.Equal(expected, SpawnFurniture<ShelvingUnit>(ClearFloor with { Yaw = yaw }).GetFacingDirection());

    [Fact]
    public void A_click_leaves_a_piece_alone_and_a_hold_lifts_it_out_of_the_customers_pool_until_it_stands_inside_again()
    {
        Pilot.Approach(Unit);
        Pilot.Interact();
        Assert.Equal((false, Unit), (Unit.IsMoving, Store.GetShelvingUnit()));

        Pilot.HoldInteract();
        // Registering the unit while it is being moved must not offer it to customers, so the
        // lookup below still gives null.
        Store.RegisterShelvingUnit(Unit);
        Assert.Equal((PlayerState.Moving, null), (Pilot.State, Store.GetShelvingUnit()));

        // This place lies outside the shop: the unit may stand there but stays out of the pool.
        PutDownAt(new Vector3(-6, 0, -2));
        Assert.Equal((PlayerState.Free, null), (Pilot.State, Store.GetShelvingUnit()));

        // Directions are numbered in turning order, so one Rotate adds 1, and the modulo takes the
        // last one back to the first.
        var facing = Unit.GetFacingDirection();
        Pilot.Use(Unit);
        Pilot.Do(ActionType.Rotate);
        PutDownAt(new Vector3(1, 0, 5));
        Assert.Equal((Unit, ((int)facing + 1) % 4), (Store.GetShelvingUnit(), (int)Unit.GetFacingDirection()));
    }

    [Fact]
    public void A_piece_is_red_and_refused_over_a_carton_and_green_again_once_that_is_destroyed()
    {
        Pilot.Use(Unit);
        Hover(new Vector3(1, 0, 5));
        // The carton appears inside the held unit, and 0.3 seconds let the overlap be noticed
        // before Place is tried.
        var box = SpawnBox(ProductOf(Section.Shelf), Unit.Node.Position);
        Run.Play(0.3f);
        Pilot.Do(ActionType.Place);

        AssertToast("<color=#FF0000FF>Can't place furnitures here!");
        Assert.Equal((true, null), (Unit.IsMoving, Store.GetShelvingUnit()));
        Assert.Contains(Unit.Node.FindAllBelow<MeshRenderer>(), part => part.Material.Color == new Color(1, 0, 0, 0.5f));

        // The unit does not move here, so it can only turn green if a destroyed carton stops
        // counting as an obstacle.
        box.Node.Destroy();
        Run.Play(0.1f);
        Assert.Contains(Unit.Node.FindAllBelow<MeshRenderer>(), part => part.Material.Color == new Color(0, 1, 0, 0.5f));
        Pilot.Do(ActionType.Place);
        Assert.False(Unit.IsMoving);
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(-3.9f, 3)]
    public void A_piece_is_refused_where_it_would_shut_the_customers_off_from_a_counter(float x, float z)
    {
        Pilot.Use(Unit);
        Hover(new Vector3(x, 0, z));
        Assert.Contains(Unit.Node.FindAllBelow<MeshRenderer>(), part => part.Material.Color == new Color(1, 0, 0, 0.5f));
        Pilot.Do(ActionType.Place);

        // The toast names the way to the counter, which tells this refusal apart from one for lack
        // of room.
        AssertToast("<color=#FF0000FF>Customers could not get past this piece to a counter!");
        Assert.Equal((true, PlayerState.Moving), (Unit.IsMoving, Pilot.State));
        // A refusal leaves the unit in the player's hands, and it can still be put down elsewhere.
        PutDownAt(new Vector3(1, 0, 5));
        Assert.Equal((false, PlayerState.Free), (Unit.IsMoving, Pilot.State));
    }

    [Theory]
    [MemberData(nameof(BesideCounter))]
    public void A_piece_turned_as_it_is_placed_is_checked_in_the_pose_that_it_comes_to_rest_in(ControlMode mode, float x, float z)
    {
        // The constructor has already started the shop in the default mode, so mobile needs a new
        // start and a fresh navigation surface.
        if (mode == ControlMode.Mobile)
        {
            Start(mode);
            Store.UpdateNavigationSurface();
        }

        // At 20 frames a second the half-second turn lasts 0.5 / 0.05 = 10 frames, few enough to
        // try Place after each of them.
        Run.FrameSeconds = 1 / 20f;
        var turnFrames = (int)MathF.Ceiling(0.5f / Run.FrameSeconds);
        Pilot.Use(Unit);
        Hover(new Vector3(x, 0, z));
        // A pass turns the unit from north to east, waits one frame longer than the pass before
        // and tries Place. Waits of 0 to 10 frames cover the turn from start to end. The try must
        // be refused even at 0 frames, when the unit still faces north and the way is open,
        // because it would come to rest facing east.
        for (var frames = 0; frames <= turnFrames; frames++)
        {
            // Facing north the customers keep their way, and a quarter turn would shut it.
            Assert.Equal(
                (true, false, Furniture.Direction.North), (Unit.HasRoom, Unit.ShutsCustomersOff, Unit.GetFacingDirection()));

            Pilot.Send(ActionType.Rotate);
            for (var frame = 0; frame < frames; frame++)
                Run.Frame();
            Pilot.Send(ActionType.Place);
            // 0.6 seconds outlast the turn, so a placement that was merely put off until its end
            // would show here too.
            Run.Play(0.6f);
            Assert.True(Unit.IsMoving, $"Placed {frames} frames into the turn, at {Unit.Node.Rotation.Yaw()} degrees");

            // Three more quarter turns complete the circle and bring the unit back to north for
            // the next pass.
            foreach (var turn in (int[])[1, 2, 3])
                Pilot.Send(ActionType.Rotate);
            Run.Play(0.6f);
        }

        Pilot.Do(ActionType.Rotate);
        Run.Play(0.6f);
        // Guards the test itself: if the unit were allowed here facing east, the tries above would
        // prove nothing about the final pose.
        Assert.False(Unit.HasRoom && !Unit.ShutsCustomersOff, $"{Unit.Node.Position} is no place to try");
        foreach (var turn in (int[])[1, 2, 3])
            Pilot.Send(ActionType.Rotate);
        Run.Play(0.6f);
        Pilot.Do(ActionType.Place);
        // The surface is rebuilt with the unit standing on it, which checks the verdict given
        // while it was held against the real floor.
        Store.UpdateNavigationSurface();
        Assert.Equal((false, true), (Unit.IsMoving, Store.CanReachCounters()));
    }

    [Fact]
    public void On_a_floor_that_is_shut_off_already_a_piece_is_refused_only_for_what_it_shuts_off_itself()
    {
        // What a file from before the check leaves.
        var shutter = SpawnFurniture<ShelvingUnit>(new Spot(-3.8f, 2.6f, 90));
        // The counters have to be cut off before the unit is lifted, or the case under test would
        // not arise.
        Assert.False(Store.CanReachCounters());

        Pilot.Use(Unit);
        // This place blocks nothing further, so the unit goes down, with a toast that puts the
        // blame on the other furniture.
        PutDownAt(new Vector3(1, 0, 5));
        Assert.False(Unit.IsMoving);
        AssertToast("<color=#FF0000FF>Customers still cannot get to every counter: other furniture was in their way already.");

        Pilot.Use(shutter);
        PutDownAt(new Vector3(1, 0, 7.5f));
        Assert.Equal((false, true), (shutter.IsMoving, Store.CanReachCounters()));
    }

    [Fact]
    public void A_piece_is_refused_where_it_would_shut_a_customer_in_and_goes_down_there_once_they_have_walked_out()
    {
        // A pen of three pieces in the middle of the floor, open to the east, where the unit would close it.
        var size = Unit.Node.Get<BoxCollider>().Size;
        // Half a width plus half a depth from the middle makes neighbouring pieces meet at the
        // corners of the pen.
        var (middle, side) = (new Vector3(0.5f, 0, 5), size.X / 2 + size.Z / 2);
        SpawnFurniture<ShelvingUnit>(new Spot(middle.X - side, middle.Z, 90));
        SpawnFurniture<ShelvingUnit>(new Spot(middle.X, middle.Z - side, 180));
        SpawnFurniture<ShelvingUnit>(new Spot(middle.X, middle.Z + side, 0));
        // The mouth lies 0.05 m further out than the other three sides, which leaves the held unit
        // a little clearance from the pen.
        var mouth = middle + Vector3.UnitX * (side + 0.05f);

        Store.ToggleOpenState(true);
        Run.PlayUntil(() => Store.Customers.Count > 0);
        var customer = Store.Customers[0];
        var pinned = true;
        // Left alone the customer would walk out of the pen, so it is put back in the middle after
        // each step until pinned is cleared.
        Run.Stepped += () =>
        {
            if (pinned)
                customer.Node.Position = middle;
        };
        Pilot.Use(Unit);
        Hover(mouth);
        // There is room and the counters stay within reach, so the customer inside is the only
        // reason left to refuse.
        Assert.Equal((true, false, true), (Unit.HasRoom, Unit.ShutsCustomersOff, Unit.ShutsSomebodyIn));
        Pilot.Do(ActionType.Place);
        AssertToast("<color=#FF0000FF>Somebody would be shut in behind this piece!");
        Assert.True(Unit.IsMoving);

        pinned = false;
        // At twice the side length the customer is past the mouth and clear of the unit that
        // closes it.
        Run.PlayUntil(() => Vector3.Distance(customer.Node.Position, middle) > 2 * side);
        Pilot.Do(ActionType.Place);
        Assert.False(Unit.IsMoving);
        Store.UpdateNavigationSurface();
        Assert.True(Store.CanReachCounters());
    }

    [Theory]
    [InlineData(-3, 14.5f, 0)]
    [InlineData(3, 9.5f, 0)]
    [InlineData(-19.5f, -2, 270)]
    [InlineData(0, -13.5f, 180)]
    public void A_piece_cannot_be_put_down_beyond_a_wall_where_nobody_could_fetch_it(float x, float z, float yaw)
    {
        Pilot.Use(Unit);
        Pilot.WalkTo(new Vector3(x, 0, z));
        // The player looks level along the given yaw, where 0 is +Z, so that the held piece comes
        // to hang beyond the wall in front.
        Pilot.LookAt(Host.Camera.Position + Rotations.AboutUp(yaw).Turn(Vector3.UnitZ));
        Run.Play(0.1f);
        Assert.False(Unit.HasRoom);
    }

    [Fact]
    public void Packing_loses_the_goods_and_unpacking_brings_the_same_piece_back()
    {
        // The shelves are stocked first, so that the null from GetShelf at the end shows goods
        // lost rather than never there.
        StockShelves();
        var id = Unit.FurnitureID;
        Pilot.Use(Unit);
        Pilot.Do(ActionType.Pack);
        Pilot.WalkTo(new Vector3(1, 0, 9));
        Pilot.LookAt(new Vector3(1, 1.6f, 20));
        Pilot.Do(ActionType.Throw);
        AssertToast("Can't throw object here!");
        // Once the unit is packed the player holds a carton, for which the actions of loose
        // furniture must not be offered.
        Assert.DoesNotContain((ActionType[])[ActionType.Place, ActionType.Pack, ActionType.Price], Pilot.IsOffered);

        Pilot.Do(ActionType.Open);
        Run.Play(0.7f);
        // Opening the carton puts the piece back in the player's hands, so it still has to be set
        // down.
        PutDownAt(new Vector3(1, 0, 5));
        Assert.Equal((id, PlayerState.Free, null), (Unit.FurnitureID, Pilot.State, Unit.GetShelf()));
        Assert.Empty(FindAll<FurnitureBox>());
    }

    [Fact]
    public void A_carton_of_unknown_furniture_can_still_be_thrown_after_opening()
    {
        // A carton straight from the template carries no valid furniture ID, so opening it logs an
        // error and unpacks nothing; the player must still be able to let go of it.
        var carton = Store.FurnitureBoxTemplate.Instantiate(new Vector3(1, 0.5f, 5), Quaternion.Identity);
        Run.Play(1);
        Pilot.Use(carton);
        Pilot.Do(ActionType.Open);
        Pilot.LookAt(Host.Camera.Position + Pilot.Player.Node.Forward);
        Run.Play(0.7f);
        Pilot.Do(ActionType.Throw);

        Assert.Contains(Run.Logged, entry => entry.Text == "The Furniture ID is invalid!");
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    [Theory]
    [InlineData(Section.Fridge)]
    [InlineData(Section.Freezer)]
    public void A_cabinet_counts_as_open_and_offers_close_only_when_its_doors_have_moved(Section section)
    {
        var cabinet = SpawnFurniture<Cabinet>(new Spot(1, 4), section);
        Pilot.Approach(cabinet);
        Pilot.Do(ActionType.Open);
        // The doors have only been told to move, so IsOpen is still false and Close is not yet
        // offered.
        Assert.Equal((false, false), (cabinet.IsOpen, Pilot.IsOffered(ActionType.Close)));

        Run.Play(0.3f);
        Assert.True(cabinet.IsOpen);
        Pilot.Do(ActionType.Close);
        // With the player turned away, the cabinet must not go on offering Open once its doors are
        // shut.
        Pilot.LookAt(Pilot.Player.Node.ToWorld(-Vector3.UnitZ));
        Run.Play(0.3f);
        Assert.Equal((false, false), (cabinet.IsOpen, Pilot.IsOffered(ActionType.Open)));
    }

    private void Hover(Vector3 place)
    {
        // Standing 1.6 m to the east and looking at the place brings the held piece over it, and
        // 0.6 seconds let it arrive before its state is read.
        Pilot.WalkTo(place + Vector3.UnitX * 1.6f);
        Pilot.LookAt(place);
        Run.Play(0.6f);
    }

    private void PutDownAt(Vector3 place)
    {
        Hover(place);
        Pilot.Do(ActionType.Place);
    }
}
