namespace Halvecroft.Marlowick;

/// <summary>A key that presses the button on its node while the locked cursor cannot.</summary>
public sealed class ButtonShortcut(Key key) : Component
{
    protected override void OnFrame()
    {
        if (Input.IsCursorLocked && Input[key].WentDown)
            Node.Get<Button>().Clicked.Raise();
    }
}
