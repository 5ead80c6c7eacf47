/*
 * Checks routines by counting turns. Repeat adds to `steps` before each yield, and Start runs up
 * to the first yield at once, so the count is one plus the number of waits that have ended.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class RoutineTests : TestHost
{
    private int steps;

    [Theory]
    [InlineData(1, false, 4)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 4)]
    public void Waits_follow_game_time_unless_they_ask_for_real_time(float timeScale, bool realTime, int expected)
    {
        Host.Time.Scale = timeScale;
        Spawn(new Probe()).Start(Repeat(realTime ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        Play(3);
        // Waits of one second over three seconds give turns at 0, 1, 2 and 3, hence 4; a wait that
        // stands still leaves only the first.
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_loop_of_steps_that_never_wait_takes_one_turn_a_frame()
    {
        Spawn(new Probe()).Start(Repeat(Wait.For([])));
        Play(10 * FrameSeconds);
        // One turn at the start and one in each of ten frames, although the empty wait is over at
        // once.
        Assert.Equal(11, steps);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_node_is_deactivated()
    {
        var probe = Spawn(new Probe());
        var routine = probe.Start(Repeat(Wait.NextFrame));
        probe.Node.IsActive = false;
        probe.Node.IsActive = true;
        Play(1);

        Assert.Equal((1, false, 0), (steps, routine.IsRunning, Host.Routines.Count));
    }

    [Fact]
    public void A_stall_counts_as_a_short_frame()
    {
        Spawn(new Probe()).Start(Repeat(Wait.Seconds(1)));
        Host.Frame(3600);
        // An hour in one frame does not even end a wait of one second, so the frame's length must
        // be capped below that.
        Assert.Equal(1, steps);
    }

    private IEnumerable<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }
}
