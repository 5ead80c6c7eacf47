namespace Halvecroft.Marlowick.Engine;

/// <summary>Fades a widget together with everything within it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Motion FadeTo(float alpha, float seconds) =>
        Tween.Value(Node, this, () => Alpha, alpha, seconds, value => Alpha = value);
}
