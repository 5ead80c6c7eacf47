namespace Halvecroft.Marlowick.Engine;

/// <summary>Something coloured that is drawn in its widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public Motion FadeTo(float alpha, float seconds) =>
        Tween.Value(Node, this, () => Color.A, alpha, seconds, value => Color = Color.WithAlpha(value));

    internal abstract void Paint(Painter painter, Widget widget);
}
