namespace Halvecroft.Marlowick.Playtest;

/// <summary>A player's hands, in either control mode. It reads the scene freely, but acts only through input events.</summary>
public sealed partial class Pilot(GameRun run)
{
    private const long TappingFinger = 1;
    private const long LookingFinger = 2;
    private const long WalkingFinger = 3;

    public PlayerController Player => field is { IsDestroyed: false } ? field : field = run.Host.Scene.Find<PlayerController>()!;
    public PlayerState State => Player.StateManager.CurrentState;

    private bool IsTouch => run.Mode == ControlMode.Mobile;
    private long Pointer => IsTouch ? TappingFinger : InputEvent.Mouse;
    private Camera Camera => run.Host.Camera;

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
        Settle();
    }

    public void Tap(Vector2 pixel)
    {
        Send(InputEvent.PointerMove(pixel, Pointer));
        Send(InputEvent.PointerDown(pixel, Pointer));
        Send(InputEvent.PointerUp(pixel, Pointer));
        Settle();
    }

    /// <summary>Taps the place on the screen where a point of the world is seen.</summary>
    public void TapAt(Vector3 point)
    {
        run.PlayUntil(() => !Camera.IsBlending);
        if (!Camera.Project(point, out var pixel) || !new Rect(Vector2.Zero, run.Host.Viewport).Contains(pixel))
            throw new PlaytestException($"{point} is not on the screen.");
        Tap(pixel);
    }

    /// <summary>Taps a control of the interface, once it has been scrolled to and nothing covers it.</summary>
    public void Tap(Component control) => Tap(Reach(control).Center);

    /// <summary>Taps the button or tab that shows this text, among all on the screen or those under one node.</summary>
    public void Tap(string caption, Node? within = null) =>
        Tap(FindControl(caption, within) ?? throw new PlaytestException($"No control says '{caption}'."));

    /// <summary>
    /// A control whose label is the caption, or failing that begins with it. One that can be reached comes first.
    /// </summary>
    public Control? FindControl(string caption, Node? within = null) => Labels(within)
        .Where(label => label.PlainText.StartsWith(caption, StringComparison.Ordinal))
        .OrderBy(label => label.PlainText.Length)
        .Select(label => label.Node.FindAbove<Control>())
        .OfType<Control>()
        .OrderByDescending(control => control.Node.Get<Widget>().IsReachable)
        .FirstOrDefault();

    /// <summary>The texts of all active labels, on the screen and in the world, without their markup.</summary>
    public List<string> Read(Node? within = null) => [.. Labels(within).Select(label => label.PlainText)];

    public bool IsOffered(ActionType action) => ControlOf(action) is not null;

    /// <summary>Takes an action that is on offer, by its key or its button.</summary>
    public void Do(ActionType action)
    {
        var control = OfferedControl(action);
        if (control is ActionPrompt prompt)
            Press(prompt.key);
        else
            Tap(control);
    }

    /// <summary>
    /// Puts in the input of an action that is on offer, by its key or its button, for the next frame to take, so that
    /// several can come in one frame.
    /// </summary>
    public void Send(ActionType action)
    {
        var control = OfferedControl(action);
        if (control is ActionPrompt prompt)
        {
            Send(InputEvent.KeyDown(prompt.key));
            Send(InputEvent.KeyUp(prompt.key));
            return;
        }

        var pixel = Reach(control).Center;
        Send(InputEvent.PointerMove(pixel, Pointer));
        Send(InputEvent.PointerDown(pixel, Pointer));
        Send(InputEvent.PointerUp(pixel, Pointer));
    }

    /// <summary>Holds an action's control down until the condition holds, the action is withdrawn or the time is up.</summary>
    public void Hold(ActionType action, Func<bool> until, float seconds = 15)
    {
        var control = OfferedControl(action);
        var (down, up) = control is ActionPrompt prompt
            ? (InputEvent.KeyDown(prompt.key), InputEvent.KeyUp(prompt.key))
            : PressOf(Reach(control).Center);
        Hold(down, up, () => until() || !control.IsLive, seconds);
    }

    private IEnumerable<Label> Labels(Node? within) =>
        (within?.FindAllBelow<Label>() ?? run.Host.Scene.FindAll<Label>()).Where(label => label.IsLive);

    private ActionControl? ControlOf(ActionType action) =>
        run.Host.Scene.FindAll<ActionControl>().Find(control => control.ActionType == action);

    private ActionControl OfferedControl(ActionType action) =>
        ControlOf(action) ?? throw new PlaytestException($"{action} is not on offer.");

    private Rect Reach(Component control)
    {
        var widget = control.Node.Get<Widget>();
        if (!widget.IsReachable)
            widget.ScrollIntoView();
        if (!run.TryPlayUntil(() => widget.IsReachable, 2))
            throw new PlaytestException($"'{control.Node.Name}' cannot be reached.");
        if (run.Host.Input.IsCursorLocked)
            throw new PlaytestException($"'{control.Node.Name}' cannot be clicked while the cursor is locked.");
        return widget.PixelRect;
    }

    private (InputEvent Down, InputEvent Up) PressOf(Vector2 pixel) =>
        (InputEvent.PointerDown(pixel, Pointer), InputEvent.PointerUp(pixel, Pointer));

    private void Hold(InputEvent down, InputEvent up, Func<bool> until, float seconds)
    {
        Send(down);
        run.Frame();
        run.TryPlayUntil(until, seconds);
        Send(up);
        Settle();
    }

    private void Send(InputEvent input) => run.Host.Input.Send(input);

    // One frame for the game to take the input, and one for whatever that woke to show itself.
    private void Settle()
    {
        run.Frame();
        run.Frame();
    }
}
