namespace Halvecroft.Marlowick.Engine;

/// <summary>A component that adds to the draw list while it is live. An override of a life step must call this one.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; }

    internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Host.DrawList.Register(this);

    protected override void OnDisable() => Host.DrawList.Unregister(this);
}
