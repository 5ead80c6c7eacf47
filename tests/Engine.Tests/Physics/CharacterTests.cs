/*
 * Checks how obstacles stop a character, turn it aside or let it step up. Move takes effect at
 * once, without a frame, while Walk repeats a sideways move, a downward move and a frame, so that
 * cartons can react on the way. The expected distances count on a character that reaches 0.3 to
 * each side of its feet.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class CharacterTests : Yard
{
    private readonly CharacterBody character;

    public CharacterTests() => character = Spawn(new CharacterBody());

    private Vector3 Feet => character.Node.Position;

    [Fact]
    public void The_character_falls_to_the_floor_and_is_grounded_only_there()
    {
        character.Node.Position = new Vector3(0, 2, 0);
        character.Move(-Vector3.UnitY);
        Assert.False(character.IsGrounded);

        character.Move(-50 * Vector3.UnitY);
        Assert.True(character.IsGrounded);
        AssertNear(Vector3.Zero, Feet);
    }

    [Fact]
    public void The_character_slides_along_a_wall_of_several_pieces_without_losing_speed()
    {
        for (var z = 0; z < 10; z++)
            Block(new(0.5f, 1.5f, z), new(WallThickness, 3, 1));

        Walk(new(5, 0, 8), 1);

        // Covering 8 along z in one second is full speed, so no seam between the pieces may hold
        // the character up.
        AssertNear(new(0.1f, 0, 8), Feet, 0.1f);
    }

    [Theory]
    [InlineData(0.55f)]
    [InlineData(-0.4f)]
    public void The_character_does_not_catch_on_a_door_frame(float offset)
    {
        // The side pieces leave 1.2 free around the offset. At 0.55 the opening begins at x -0.05
        // while the character reaches to -0.3, so it meets the left piece and has to slide round
        // it.
        Block(new(offset - 2.6f, 1.5f, 2), new(4, 3, WallThickness));
        Block(new(offset + 2.6f, 1.5f, 2), new(4, 3, WallThickness));
        Block(new(offset, 2.6f, 2), new(1.2f, 0.8f, WallThickness));

        Walk(new(0, 0, 7.5f), 0.6f);

        Assert.True(Feet.Z > 3.8f, $"{Feet}");
    }

    [Theory]
    [InlineData(0.12f, 0.12f, 3)]
    [InlineData(0.4f, 0, 0.7f)]
    public void The_character_steps_onto_a_kerb_but_not_onto_a_bench(float height, float y, float z)
    {
        // The block's front is at z 1, so a character that cannot climb it stops at 1 - 0.3 = 0.7.
        Block(new(0, height / 2, 3), new(4, height, 4));

        Walk(new(0, 0, 7.5f), 0.4f);

        AssertNear(new(0, y, z), Feet, 0.01f);
    }

    [Fact]
    public void No_running_stumbling_or_crowding_gets_the_character_through_a_wall()
    {
        WallIn(2);
        Block(new(1.2f, 0.5f, 1.2f), new(2, 1, 0.3f), yaw: 20);
        var person = Block(new(0, 0.9f, -1), new(0.5f, 1.8f, 0.5f));
        var random = new Random(1);

        for (var stride = 0; stride < 1000; stride++)
        {
            person.Node.Position = Feet + new Vector3(random.NextSingle() - 0.5f, 0.9f, random.NextSingle() - 0.5f);
            // Each stride is a single move of length 1, half the way from the middle to a wall,
            // taken with the person standing partly in the character's place.
            Walk(Rotations.AboutUp(random.Next(360)).Turn(new Vector3(0, 0, 10)), 0.1f, frameSeconds: 0.1f);
            Assert.True(MathF.Max(MathF.Abs(Feet.X), MathF.Abs(Feet.Z)) < 1.8f && Feet.Y == 0, $"{stride}: at {Feet}");
        }
    }

    [Fact]
    public void A_door_that_closes_on_the_character_pushes_it_out()
    {
        Block(new(0, 1, 0.02f), new(1.2f, 2, 0.06f));

        Walk(Vector3.Zero, 0.1f);

        // The door spans z -0.01 to 0.05, so the shorter way out is backwards, to -0.01 - 0.3 =
        // -0.31.
        AssertNear(new(0, 0, -0.31f), Feet, 0.01f);
    }

    [Fact]
    public void The_character_shoves_its_way_through_a_wall_of_cartons()
    {
        var cartons = Enumerable.Range(0, 15).Select(i => Carton(new(i % 5 * 0.51f - 1, i / 5 * 0.31f, 1))).ToArray();
        Play(1);

        Walk(new(0, 0, 7.5f), 1.5f);
        Play(3);

        Assert.True(Feet.Z > 6, $"{Feet}");
        // This is the middle carton of the bottom row, which starts at about (0, 0, 1), right in
        // the character's path.
        Assert.True(Vector3.Distance(cartons[2].Node.Position, Vector3.UnitZ) > 0.2f);
        Assert.All(cartons, carton => Assert.InRange(carton.Node.Position.Length(), 0, 6));
    }

    [Fact]
    public void The_limits_keep_the_character_where_there_are_no_walls()
    {
        Host.Physics.Limits = new Bounds(new(0, 5, 0), new(38, 11, 38));

        Walk(new(10, 0, 0), 3);

        AssertNear(new(19, 0, 0), Feet);
    }

    /// <summary>
    /// The downward move runs at zero velocity too, so a standing character is still pressed to the
    /// floor and out of whatever overlaps it. The number of frames is rounded, so less than half a
    /// frame's time walks nowhere.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
        {
            character.Move(velocity * frameSeconds);
            character.Move(-Vector3.UnitY * frameSeconds);
            Host.Frame(frameSeconds);
        }
    }
}
