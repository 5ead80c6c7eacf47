namespace Halvecroft.Marlowick;

/// <summary>An action on a key. It clicks when the key goes down, but not while the game is paused.</summary>
public sealed class ActionPrompt : ActionControl
{
    public Key key { get; init; } = Key.K;

    protected override void OnFrame()
    {
        var state = Input[key];
        if (state.WentDown && Time.Scale >= 1)
        {
            Hold();
            OnClick.Raise();
        }

        if (!state.IsDown)
            LetGo();
        else if (!state.WentDown)
            RepeatWhileHeld();
    }
}
