/*
 * Drives the player with key and look events, or through the pilot, plays some time and measures
 * where the body ends up. A key that is sent down is not released, so the walk goes on for as long
 * as time is played. Several tests put people in the way first, and expect the player to get past
 * without being caged or passing through them.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PlayerTests : ShopFixture
{
    private Node Body => Pilot.Player.Node;

    [Fact]
    public void D_walks_to_the_right_and_the_look_stops_at_its_limit()
    {
        Start();
        // Both are read before the input, since the walk is measured along the right-hand
        // direction that the player had at the start.
        var (from, right) = (Body.Position, Body.Right);
        Host.Input.Send(InputEvent.KeyDown(Key.D));
        Host.Input.Send(InputEvent.Look(new Vector2(0, 5000)));
        Run.Play(0.25f);

        // Over a quarter of a second this allows a mean pace of 4 to 7.5 per second.
        Assert.InRange(Vector3.Dot(Body.Position - from, right), 1, 1.875f);
        Assert.Equal(45, Host.Camera.Rotation.Pitch(), 0.01);
    }

    [Theory]
    [InlineData(PlayerState.Working)]
    [InlineData(PlayerState.Busy)]
    [InlineData(PlayerState.Paused)]
    public void A_player_who_is_occupied_neither_walks_nor_looks(PlayerState state)
    {
        Start();
        var pose = (Body.Position.Flatten(), Body.Rotation);
        Pilot.Player.StateManager.PushState(state);
        Host.Input.IsCursorLocked = true;
        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Host.Input.Send(InputEvent.Look(new Vector2(300, 0)));
        Run.Play(0.5f);

        Assert.Equal(pose, (Body.Position.Flatten(), Body.Rotation));
    }

    /// <summary>
    /// The cases fit a straight line from 3 at level view to 1.5 at 45 down, so 22.5 gives 2.25;
    /// looking up goes no further than 3.
    /// </summary>
    [Theory]
    [InlineData(45, 1.5f)]
    [InlineData(22.5f, 2.25f)]
    [InlineData(-30, 3)]
    public void Furniture_hovers_the_nearer_the_further_down_the_player_looks(float pitch, float distance)
    {
        Start();
        Pilot.LookAt(Host.Camera.Position + Rotations.Euler(pitch, 90, 0).Turn(Vector3.UnitZ));
        var front = Pilot.Player.GetFrontPosition();

        // The position snaps to steps of 0.1, so it may fall a whole step short, with 0.01 to
        // spare at both ends. From X = 0, a distance of 2.25 allows only 2.2.
        Assert.InRange(front.X - Body.Position.X, distance - 0.11f, distance + 0.01f);
        Assert.Equal((0, MathF.Round(front.X, 1)), (front.Y, front.X));
    }

    [Fact]
    public void People_who_come_to_stand_all_around_and_on_the_player_do_not_cage_them()
    {
        Start();
        var from = Body.Position;
        foreach (var yaw in (int[])[0, 90, 180, 270])
        {
            var person = CustomerTemplates.All[0].Build();
            person.Remove();
            // At 0.3 they stand closer than the 0.4 that the next test demands in passing, so the
            // player starts out hemmed in.
            Host.Scene.Add(person.Node.At(from + Rotations.AboutUp(yaw).Turn(Vector3.UnitZ) * 0.3f).Turned(yaw: yaw));
        }

        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Run.Play(0.4f);
        Assert.InRange(Vector3.Distance(from, Body.Position), 1, 3);
    }

    [Fact]
    public void A_player_who_walks_into_one_person_in_the_open_goes_round_them()
    {
        Start();
        Body.Position = new Vector3(0, 0, 5);
        Body.Rotation = Quaternion.Identity;
        var person = CustomerTemplates.All[0].Build();
        person.Remove();
        var place = Host.Scene.Add(person.Node.At(0.1f, 0, 6.5f)).Position;
        var nearest = float.MaxValue;
        // Samples every step, because the closest moment comes in mid-walk and the end position
        // would not show it.
        Run.Stepped += () => nearest = MathF.Min(nearest, Vector3.Distance(place, Body.Position));

        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Run.Play(0.6f);

        Assert.True(Body.Position.Z > place.Z + 0.5f, $"{Body.Position}");
        Assert.InRange(nearest, 0.4f, 1);
    }

    /// <summary>
    /// Both people start less than 0.5 from the player, 0.45 each in the first case and about 0.46
    /// and 0.48 in the second, yet the end must be more than 0.5 from each.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 10, -2.5f, 10.45f, -2.5f, 9.55f)]
    [InlineData(-4.79f, 10.36f, -4.4f, 10.6f, -5.2f, 10.6f)]
    public void A_player_held_between_two_people_in_a_doorway_or_against_a_wall_walks_free(
        float x, float z, float firstX, float firstZ, float secondX, float secondZ)
    {
        Start();
        Run.Play(0.5f);
        Vector3[] people = [new(firstX, 0, firstZ), new(secondX, 0, secondZ)];
        foreach (var place in people)
        {
            var person = CustomerTemplates.All[0].Build();
            person.Remove();
            Host.Scene.Add(person.Node.At(place));
        }

        Body.Position = new Vector3(x, 0, z);
        Body.Rotation = Quaternion.Identity;
        Run.Play(0.5f);
        Host.Input.Send(InputEvent.KeyDown(Key.W));
        Run.Play(1);

        Assert.True(Body.Position.Z > z + 1, $"{Body.Position}");
        Assert.All(people, place => Assert.True(Vector3.Distance(place, Body.Position) > 0.5f, $"{Body.Position}"));
    }

    [Fact]
    public void Nothing_can_be_used_through_a_wall()
    {
        Start();
        Pilot.WalkTo(new Vector3(-3.9f, 0, 9.2f));
        var behindWall = SpawnBox(ProductOf(Section.Shelf), new Vector3(-3.9f, 0, 10.8f));
        Run.Play(0.5f);
        Pilot.LookAt(behindWall.Node.Position);
        Pilot.Interact();

        // The wall itself must take the focus, as a blocker; an empty focus would not do.
        Assert.IsType<InteractionBlocker>(Pilot.Player.Focus);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }
}
