namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// A component that adds to the draw list while it is live. The list keeps what was added until the drawable tells it of a
/// change with <see cref="Restate"/>; moves and changes of layer of its node are told for it. An override of a life step
/// must call this one.
/// </summary>
public abstract class Drawable : Component
{
    private Action? restate;

    internal int Slot { get; set; } = -1;

    /// <summary>Whether it is asked anew in every frame, which suits what changes all the time.</summary>
    internal virtual bool IsRestless => false;

    internal abstract void Draw(DrawList list);

    /// <summary>Makes the draw list ask again what to draw.</summary>
    internal void Restate()
    {
        if (IsLive)
            Host.DrawList.Restate(this);
    }

    protected override void OnEnable()
    {
        Host.DrawList.Register(this);
        restate ??= Restate;
        Node.Moved += restate;
        Node.LayerChanged += restate;
    }

    protected override void OnDisable()
    {
        Host.DrawList.Unregister(this);
        Node.Moved -= restate;
        Node.LayerChanged -= restate;
    }
}
