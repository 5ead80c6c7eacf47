namespace Halvecroft.Marlowick;

/// <summary>
/// An action on a touch button. It clicks when the finger lifts, unless it has repeated or the finger slid off.
/// </summary>
public sealed class ActionButton : ActionControl, IPointerTarget
{
    public void OnPointerDown(Vector2 pixel) => Hold();

    public void OnPointerUp(Vector2 pixel)
    {
        var isClicked = IsFreshPress;
        LetGo();
        if (isClicked)
            OnClick.Raise();
    }

    public void OnPointerExit(Vector2 pixel) => LetGo();

    protected override void OnFrame() => RepeatWhileHeld();
}
