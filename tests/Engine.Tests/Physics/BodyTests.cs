/*
 * Runs cartons through the simulation and checks where they end up, when they sleep and what wakes
 * them. A test sets up a scene, pushes or moves something, lets frames play and then reads bounds
 * or sleeping state. Sleep comes only after a carton has settled, so a test about waking plays for
 * a while before it disturbs anything.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class BodyTests : Yard
{
    [Fact]
    public void A_thrown_carton_reports_its_landing_tumbles_and_goes_to_sleep_on_a_face()
    {
        var carton = Carton(new(0, 1.25f, 0));
        carton.Node.Turned(pitch: 25, roll: 30);
        List<float> strikes = [];
        carton.Struck += strikes.Add;

        carton.Push(new Vector3(0, 0, 3.5f));
        Play(4);

        // A fall of 1.25 at 9.81 gives about 4.95 downwards, which with 3.5 sideways makes about
        // 6.1 in all.
        Assert.InRange(strikes[0], 5.3f, 6.2f);
        Assert.InRange(strikes.Count, 1, 3);
        Assert.True(carton.IsAsleep);
        Assert.InRange(carton.Node.Position.Z, 1.8f, 3.5f);
        Assert.Equal(0, BoundsOf(carton).Min.Y, 0.005f);
        // The height at rest has to match one of the carton's edge lengths, which rules out
        // balancing on an edge or a corner.
        Assert.Contains(MathF.Round(BoundsOf(carton).Size.Y, 2), new[] { 0.3f, 0.4f, 0.5f });
    }

    [Fact]
    public void A_flying_carton_moves_evenly_in_frames_shorter_than_a_step()
    {
        const float Seconds = 1 / 144f;
        var carton = Carton(new(0, 10, 0));
        carton.Push(Vector3.UnitX);
        Play(0.1f, Seconds);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = carton.Node.Position.X;
            Host.Frame(Seconds);
            // At a speed of 1 the node has to move by the frame's own length, even in a frame in
            // which no step falls due.
            Assert.Equal(Seconds, carton.Node.Position.X - before, 1e-4f);
        }
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("carried away")]
    [InlineData("knocked away")]
    public void A_sleeping_stack_comes_down_when_its_lowest_carton_is(string fate)
    {
        // The cartons are 0.3 high and start 0.01 apart, so the top one settles from 0.93 to 0.9.
        var stack = Enumerable.Range(0, 4).Select(level => Carton(new(0, level * 0.31f, 0))).ToArray();
        Play(2);
        Assert.All(stack, carton => Assert.True(carton.IsAsleep));
        AssertNear(new(0, 0.9f, 0), stack[3].Node.Position, 0.015f);

        switch (fate)
        {
            case "destroyed": stack[0].Node.Destroy(); break;
            case "switched off": stack[0].Node.Get<Collider>().IsEnabled = false; break;
            case "carried away": stack[0].Node.MoveTo(new(2, 0, 0), 0.2f); break;
            default: stack[0].Push(new Vector3(15, 0, 0)); break;
        }

        Play(3);
        // Losing one level takes the top carton's underside from 0.9 to about 0.6.
        Assert.True(BoundsOf(stack[3]).Min.Y < 0.65f);
    }

    [Fact]
    public void A_loose_carton_can_be_lifted_held_and_thrown_from_where_it_was_held()
    {
        var hand = Host.Scene.Add(new Node("Hand").At(2, 1.2f, 0));
        var carton = Carton(Vector3.Zero);
        Play(1);

        carton.Node.SetParent(hand);
        carton.Node.MoveLocallyTo(Vector3.Zero, 0.5f);
        Play(0.2f);
        // The carton turns kinematic 0.2 seconds into a move of 0.5, and still has to arrive at
        // the hand.
        carton.IsKinematic = true;
        Play(1);
        AssertNear(hand.Position, carton.Node.Position);

        hand.Position += Vector3.UnitX;
        carton.Node.SetParent(null);
        carton.IsKinematic = false;
        carton.Push(new Vector3(0, 0, 3.5f));
        Play(0.22f);
        // In 0.2 seconds the carton goes 3.5 * 0.2 = 0.7 along and falls about 0.2 from 1.2.
        AssertNear(new(3, 1, 0.7f), carton.Node.Position, 0.08f);
    }

    [Theory]
    [InlineData(3.5f, 1 / 60f)]
    [InlineData(3.5f, 0.2f)]
    [InlineData(25, 0.2f)]
    public void A_carton_thrown_any_way_from_anywhere_a_hand_can_reach_stays_in_the_room(float speed, float frameSeconds)
    {
        WallIn(1.5f);
        Block(new(0, 6.1f, 0), new(4, WallThickness, 4));
        var random = new Random(1);

        for (var attempt = 0; attempt < 40; attempt++)
        {
            var eye = new Vector3(1.2f, 1.6f, random.NextSingle() * 2.4f - 1.2f);
            var aim = Rotations.Euler(random.Next(-90, 90), random.Next(360), 0);
            var carton = Carton(eye + aim.Turn(new Vector3(0, -0.4f, 0.9f)));
            carton.Node.Rotation = aim;

            // The carton is made 0.9 ahead of an eye that is 0.3 from the wall, so it may start
            // beyond the wall, at 2.1 against 1.5. It has to be drawn back before the push, or the
            // throw would begin outside.
            carton.DrawBackTo(eye);
            carton.Push(carton.Node.Forward * speed);
            Play(8, frameSeconds);

            var bounds = BoundsOf(carton);
            Assert.True(MathF.Max(MathF.Abs(bounds.Center.X), MathF.Abs(bounds.Center.Z)) < 1.4f, $"{attempt}: at {bounds}");
            Assert.Equal(0, bounds.Min.Y, 0.005f);
            Assert.True(carton.IsAsleep);
            carton.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(0.2f, 3)]
    [InlineData(1.2f, 1)]
    public void A_carton_let_go_inside_something_fixed_comes_out_and_not_through_the_floor(float thickness, float height)
    {
        var block = Block(new(0, height / 2, 0), new(thickness, height, 4));
        block.Node.Layer = 1;
        var carton = Carton(new(0.02f, 0, 0));

        Play(4);

        Assert.True(carton.IsAsleep);
        Assert.True(BoundsOf(carton).Min.Y > -0.005f);
        // A radius of 0.14 is just under half the shortest edge, so the sphere fits inside the
        // carton whichever face it lies on. Layer 1 holds the block and keeps the carton itself
        // out of the query.
        Assert.False(Host.Physics.OverlapsSphere(BoundsOf(carton).Center, 0.14f, LayerMask.Of(1)));
    }

    [Fact]
    public void Someone_walking_pushes_a_carton_along_but_not_through_a_wall()
    {
        WallIn(2);
        var carton = Carton(Vector3.Zero);
        var person = Block(new(-1, 0.9f, 0), new(0.4f, 1.8f, 0.4f));
        Play(1);

        person.Node.MoveTo(new(1.7f, 0.9f, 0), 2).Eased(Ease.Linear);
        Play(5);

        // The person's front stops at 1.9, which leaves 0.1 before the wall, too little for a
        // carton. Wherever it is squeezed to, its centre has to stay inside.
        Assert.InRange(BoundsOf(carton).Center.X, 1, 1.9f);
    }

    [Fact]
    public void A_stack_sleeps_beside_someone_pacing_past_it_and_wakes_when_they_walk_into_it()
    {
        var stack = Enumerable.Range(0, 3).Select(level => Carton(new(0, level * 0.31f, 0))).ToArray();
        var walker = Spawn(new CharacterBody(), new(-1, 0, -0.51f));
        Play(2);
        var hasWoken = false;

        // A centimetre from the cartons, to and fro along their side.
        for (var frame = 0; frame < 300; frame++)
        {
            // The sign is 1 for frames 0 to 59, -1 for 60 to 119, and so on. The 300 frames make
            // five legs, so the walker ends at the far end from its start.
            walker.Move(Vector3.UnitX * (frame / 60 % 2 * -2 + 1) * FrameSeconds);
            Frame();
            hasWoken |= !stack.All(carton => carton.IsAsleep);
        }

        Assert.False(hasWoken);
        for (var frame = 0; frame < 60 && !hasWoken; frame++)
        {
            walker.Move(Vector3.UnitZ * FrameSeconds);
            Frame();
            hasWoken = !stack[0].IsAsleep;
        }

        Assert.True(hasWoken);
    }

    [Fact]
    public void A_carton_that_goes_over_the_edge_of_the_world_is_caught_by_the_limits()
    {
        Host.Physics.Limits = new Bounds(new(0, 5, 0), new(42, 11, 42));
        var carton = Carton(new(19, 1, 0));

        carton.Push(new Vector3(10, 0, 0));
        Play(4);

        // The limits reach 42 / 2 = 21 sideways and 5 - 11 / 2 = -0.5 down, and the carton's
        // centre is held at that edge.
        AssertNear(new(21, -0.5f, 0), BoundsOf(carton).Center);
        Assert.True(carton.IsAsleep);
    }
}
