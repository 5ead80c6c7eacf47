/*
 * Pushes and pops player states and checks that the time scale and the cursor lock change with the
 * current one.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PlayerStateTests : ShopFixture
{
    [Fact]
    public void States_unwind_in_order_and_time_and_the_cursor_follow()
    {
        Start();
        var states = Pilot.Player.StateManager;
        (PlayerState, float, bool) Now() => (states.CurrentState, Host.Time.Scale, Host.Input.IsCursorLocked);

        // Holding is pushed twice but has to be popped only once, and a pop at Free stays there.
        foreach (var state in (PlayerState[])[PlayerState.Holding, PlayerState.Holding, PlayerState.Busy, PlayerState.Paused])
            states.PushState(state);
        Assert.Equal((PlayerState.Paused, 0, false), Now());

        foreach (var state in (PlayerState[])[PlayerState.Busy, PlayerState.Holding, PlayerState.Free, PlayerState.Free])
        {
            states.PopState();
            Assert.Equal((state, 1, state != PlayerState.Busy), Now());
        }

        // ClearAll drops the history but keeps the current state, so the pop has nothing to return
        // to.
        states.PushState(PlayerState.Busy);
        states.ClearAll();
        states.PopState();
        Assert.Equal(PlayerState.Busy, states.CurrentState);
    }
}
