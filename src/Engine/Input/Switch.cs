namespace Halvecroft.Marlowick.Engine;

/// <summary>A key or button as one frame sees it. A press shorter than a frame both went down and went up.</summary>
public sealed class Switch
{
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public void Set(bool isDown)
    {
        WentDown |= isDown && !IsDown;
        WentUp |= !isDown && IsDown;
        IsDown = isDown;
    }

    internal void BeginFrame() => WentDown = WentUp = false;
}
