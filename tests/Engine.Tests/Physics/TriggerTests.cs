/*
 * Exercises trigger colliders, mostly through the list `inside`, which the events of one unit cube
 * keep: Entered adds a collider and Exited takes it out again. The constructor subscribes before a
 * test turns the cube into a trigger, so no event is missed. Each test then plays frames and
 * checks the list or a position.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class TriggerTests : Yard
{
    private readonly List<Collider> inside = [];
    private readonly BoxCollider piece;

    public TriggerTests()
    {
        piece = Block(new(0, 0.5f, 0), Vector3.One);
        piece.Entered += inside.Add;
        // Remove answers false for a collider that is not listed, so a second exit, or one without
        // an entry, fails here.
        piece.Exited += other => Assert.True(inside.Remove(other));
    }

    [Fact]
    public void A_new_trigger_learns_within_a_frame_of_all_that_overlaps_it_but_not_what_it_touches_or_carries()
    {
        Collider[] overlapping =
        [
            Block(new(0.5f, 1, 0), new(0.2f, 2, 4)),
            Spawn(new SphereCollider { IsTrigger = true }, new(0, 1.3f, 0)),
            Spawn(new CharacterBody(), new(-0.7f, 0, 0)),
            Carton(new(0, 0, -0.3f)).Node.Get<Collider>(),
        ];
        // The cube reaches to z 0.5 and this block begins at 0.495, so an overlap of 0.005 still
        // counts as touching.
        Block(new(0, 0.5f, 0.995f), Vector3.One);
        piece.Node.AddChild(new Node("Shelf").With(new BoxCollider()));

        piece.IsTrigger = true;
        Host.Frame(0.001f);

        Assert.Equal(overlapping.ToHashSet(), inside.ToHashSet());
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("no longer in a trigger")]
    public void The_exit_is_raised_once_when_a_collider_is(string change)
    {
        // Spans x 0 to 1 and so shares 0.5 with the cube; the move by 1 leaves a gap of 0.5.
        var other = Block(new(0.5f, 1, 0), Vector3.One);
        piece.IsTrigger = true;
        Play(0.1f);
        Assert.Equal([other], inside);

        switch (change)
        {
            case "moved": other.Node.Position += Vector3.UnitX; break;
            case "disabled": other.IsEnabled = false; break;
            case "deactivated": other.Node.IsActive = false; break;
            case "destroyed": other.Node.Destroy(); break;
            default: piece.IsTrigger = false; break;
        }

        Play(0.1f);
        Assert.Empty(inside);
    }

    [Fact]
    public void A_lid_catches_a_carton_that_passes_within_one_slow_frame_and_may_switch_it_off()
    {
        var carton = Carton(new(5, 3, -0.5f), new Vector3(0.3f));
        Spawn(new SphereCollider { Radius = 0.2f, IsTrigger = true }, new(5, 3.1f, 0)).Entered += other =>
        {
            carton.IsKinematic = true;
            other.IsEnabled = false;
        };

        carton.Push(new Vector3(0, 0, 10));
        Play(1, frameSeconds: 0.1f);

        // In one second of free fall the carton would drop from 3 to the floor, so this height
        // shows that the handler stopped it.
        Assert.InRange(carton.Node.Position.Y, 2.5f, 3.1f);
    }
}
