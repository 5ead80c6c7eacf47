/*
 * Checks tweens on a single node without a parent, whose local and world positions are therefore
 * the same. Each test starts tweens, plays a set time in frames of a sixtieth of a second, and
 * compares the pose; Host.Tweens.Count shows whether finished or killed tweens have been let go.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class TweenTests : TestHost
{
    private readonly Node node;

    public TweenTests() => node = Host.Scene.Add(new Node("Thing"));

    [Fact]
    public void The_later_of_two_tweens_wins_even_when_it_ends_first()
    {
        var hasCompleted = false;
        node.MoveTo(new Vector3(10, 0, 0), 2).OnComplete(() => hasCompleted = true);
        node.MoveLocallyTo(new Vector3(0, 5, 0), 0.5f);
        Play(2);

        // The first tween runs on until 2 seconds and completes, but no longer moves the node, not
        // even after the second ended at 0.5.
        AssertNear(new Vector3(0, 5, 0), node.Position);
        Assert.True(hasCompleted);
    }

    [Fact]
    public void A_relative_turn_goes_the_long_way_and_can_loop_at_a_speed()
    {
        node.RotateBy(new Vector3(0, 360, 0), 200).AsSpeed().Eased(Ease.Linear).Forever();
        Play(1);
        // As a speed, 200 means degrees per second, so a round takes 1.8 seconds. After 2 seconds
        // the turn is 400, which reads as 40.
        Assert.Equal(200, node.Rotation.Yaw(), 0.1);
        Play(1);
        Assert.Equal(40, node.Rotation.Yaw(), 0.1);
    }

    [Fact]
    public void A_timeline_plays_in_order_and_each_tween_starts_from_where_the_last_left_off()
    {
        List<Vector3> seen = [];
        new Timeline(node)
            .Then(node.MoveTo(Vector3.UnitX, 0.5f))
            .Call(() => seen.Add(node.Position))
            .Pause(0.5f)
            .Then(node.JumpTo(Vector3.UnitX * 3, 2, 1))
            .With(node.ScaleTo(Vector3.Zero, 1));

        Play(1.5f);
        Assert.Equal([Vector3.UnitX], seen);
        // The move ends at 0.5 and the pause at 1, so this is the middle of the jump: x halfway
        // from 1 to 3, at the full height of 2. The scale is eased and has a quarter left, where
        // an even pace would leave half.
        AssertNear(new Vector3(2, 2, 0), node.Position, 0.01f);
        AssertNear(new Vector3(0.25f), node.LocalScale, 0.01f);

        Play(0.6f);
        Assert.Equal(0, Host.Tweens.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_owner_does_not_complete(bool destroy)
    {
        node.ScaleTo(Vector3.Zero, 1).OnComplete(() => Assert.Fail("Completed."));
        Play(0.5f);
        (destroy ? node.Destroy : (Action)node.KillTweens)();
        Play(1);
        Assert.Equal(0, Host.Tweens.Count);
    }

    [Fact]
    public void Only_real_time_tweens_play_while_paused()
    {
        Host.Time.Scale = 0;
        node.MoveTo(Vector3.One, 1);
        node.ScaleTo(Vector3.Zero, 1).OnRealTime();
        Play(1);
        // The position has not left zero, while the scale has reached it in real time.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (node.Position, node.LocalScale));
    }
}
