namespace Halvecroft.Marlowick;

/// <summary>What the player is doing, on top of what they will return to. Pausing and the crosshair follow from it.</summary>
public sealed class PlayerStateManager(PlayerController player)
{
    private readonly Stack<PlayerState> stateStack = new();

    public PlayerState CurrentState { get; private set; } = PlayerState.Free;
    public PlayerController Player => player;

    public void PushState(PlayerState newState)
    {
        if (newState == CurrentState)
            return;

        stateStack.Push(CurrentState);
        Enter(newState);
    }

    public void PopState()
    {
        if (stateStack.TryPop(out var previous))
            Enter(previous);
    }

    /// <summary>Forgets what to return to, and stays in the current state.</summary>
    public void ClearAll() => stateStack.Clear();

    private void Enter(PlayerState state)
    {
        CurrentState = state;
        Host.Current.Time.Scale = state == PlayerState.Paused ? 0 : 1;
        UIManager.Instance.ToggleCrosshair(state < PlayerState.Working);
        UIManager.Instance.ToggleActionControls(state != PlayerState.Paused);
        player.LookAgain();
    }
}
