namespace Halvecroft.Marlowick.Engine;

/// <summary>The state of keys, pointers, named axes and named buttons in this frame, fed by a queue of events.</summary>
public sealed class Input
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const float MouseUnitsPerPixel = 0.05f;

    private readonly Queue<InputEvent> queue = new();
    private readonly Switch[] keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];
    private readonly Dictionary<string, Axis> axes = [];
    private readonly Dictionary<string, Switch> buttons = [];
    private readonly HashSet<long> pointersDown = [];
    private readonly HashSet<long> pointersPressed = [];
    private long primaryPointer;

    /// <summary>The left mouse button or a finger, as far as no widget took it.</summary>
    public Switch Primary { get; } = new();

    /// <summary>Where <see cref="Primary"/> last went down.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Whether the cursor is hidden and the mouse turns the view. Widgets then get no pointer.</summary>
    public bool IsCursorLocked { get => field && !IsCaptured; set; }

    /// <summary>Frees the cursor, and lets no new press through to anything but the widgets.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Sees pointer and wheel events before the world does, and returns whether it took one.</summary>
    public Func<InputEvent, bool>? PointerFilter { get; set; }

    public Switch this[Key key] => keys[(int)key];

    public Axis Axis(string name) => axes.TryGetValue(name, out var axis) ? axis : axes[name] = new Axis();

    public Switch Button(string name) => buttons.TryGetValue(name, out var button) ? button : buttons[name] = new Switch();

    public void Send(InputEvent input) => queue.Enqueue(input);

    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Send(InputEvent.KeyUp(key));
        foreach (var pointer in pointersDown.Union(queue.Select(input => input.Pointer)).ToArray())
            Send(new InputEvent(InputEventKind.PointerCancel) { Pointer = pointer });
    }

    internal void BeginFrame(float seconds)
    {
        Primary.BeginFrame();
        pointersPressed.Clear();
        foreach (var key in keys)
            key.BeginFrame();
        foreach (var button in buttons.Values)
            button.BeginFrame();
        foreach (var axis in axes.Values)
            axis.BeginFrame();

        // A frame can show only one press of each thing, so a second one waits, with all that follows it, for the next.
        // The keys count as one thing, or quick typing would lose its order in a slow frame.
        while (queue.TryPeek(out var next) && !IsSecondPress(next))
            Apply(queue.Dequeue());

        Axis(Horizontal).RampTowards(IsEitherDown(Key.A, Key.Left), IsEitherDown(Key.D, Key.Right), seconds);
        Axis(Vertical).RampTowards(IsEitherDown(Key.S, Key.Down), IsEitherDown(Key.W, Key.Up), seconds);
    }

    private bool IsEitherDown(Key first, Key second) => this[first].IsDown || this[second].IsDown;

    private bool IsSecondPress(InputEvent input) => input.Kind switch
    {
        InputEventKind.KeyDown => Array.Exists(keys, key => key.WentDown) || this[input.Key].WentUp,
        InputEventKind.PointerDown => pointersPressed.Contains(input.Pointer) || Primary.WentDown,
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                this[input.Key].Set(input.Kind == InputEventKind.KeyDown && !IsCaptured);
                break;

            case InputEventKind.Look when IsCursorLocked:
                Axis(MouseX).Nudge(input.Delta.X * MouseUnitsPerPixel);
                Axis(MouseY).Nudge(-input.Delta.Y * MouseUnitsPerPixel);
                break;

            case InputEventKind.PointerDown:
                Press(input);
                break;

            // A release always reaches the widgets: the press that locked the cursor must not stay down on its button.
            case InputEventKind.PointerUp or InputEventKind.PointerCancel:
                pointersDown.Remove(input.Pointer);
                PointerFilter?.Invoke(input);
                if (input.Pointer == primaryPointer)
                    Primary.Set(false);
                break;

            case InputEventKind.PointerMove or InputEventKind.Wheel when !IsCursorLocked:
                PointerFilter?.Invoke(input);
                break;
        }
    }

    private void Press(InputEvent input)
    {
        pointersDown.Add(input.Pointer);
        pointersPressed.Add(input.Pointer);
        if ((!IsCursorLocked && PointerFilter?.Invoke(input) == true) || IsCaptured)
            return;

        // A new finger is a new press, even while another rests on the screen.
        Primary.Set(false);
        Primary.Set(true);
        primaryPointer = input.Pointer;
        PressPosition = input.Position;
    }
}
