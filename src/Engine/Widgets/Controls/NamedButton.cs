namespace Halvecroft.Marlowick.Engine;

/// <summary>Holds a named button of the input down while its widget is pressed.</summary>
public sealed class NamedButton(string name) : Component, IPointerTarget
{
    public void OnPointerDown(Vector2 pixel) => Input.Button(name).Set(true);

    public void OnPointerUp(Vector2 pixel) => Input.Button(name).Set(false);

    protected override void OnDisable() => Input.Button(name).Set(false);
}
