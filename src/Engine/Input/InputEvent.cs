namespace Halvecroft.Marlowick.Engine;

/// <summary>One thing the player did. Positions and movements are in pixels, with y pointing down.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The pointer number of the mouse. Each finger has another.</summary>
    public const long Mouse = 0;

    public Key Key { get; init; }
    public long Pointer { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>How far the mouse moved, or how many notches the wheel turned (y is positive away from the player).</summary>
    public Vector2 Delta { get; init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent PointerDown(Vector2 position, long pointer = Mouse) =>
        new(InputEventKind.PointerDown) { Position = position, Pointer = pointer };

    public static InputEvent PointerMove(Vector2 position, long pointer = Mouse) =>
        new(InputEventKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent PointerUp(Vector2 position, long pointer = Mouse) =>
        new(InputEventKind.PointerUp) { Position = position, Pointer = pointer };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputEventKind.Wheel) { Position = position, Delta = new Vector2(0, notches) };

    public static InputEvent Look(Vector2 movement) => new(InputEventKind.Look) { Delta = movement };
}
