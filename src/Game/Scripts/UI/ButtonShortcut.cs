namespace Halvecroft.Marlowick;

/// <summary>A key that presses the button on its node whenever no window covers it, even with the cursor locked.</summary>
public sealed class ButtonShortcut(Key key) : Component
{
    protected override void OnFrame()
    {
        if (Input[key].WentDown && Node.Get<Widget>().IsReachable)
            Node.Get<Button>().Clicked.Raise();
    }
}
