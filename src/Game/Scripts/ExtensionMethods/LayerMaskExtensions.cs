namespace Halvecroft.Marlowick;

/// <summary>Helpers for the layer masks of the configuration.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool Contains(this LayerMask mask, Node node) => mask.Has(node.Layer);

    public static bool Contains(this LayerMask mask, Component component) => mask.Contains(component.Node);

    /// <summary>The mask's lowest layer above the default one: 0 for an empty mask, and -1 for the default layer alone.</summary>
    public static int ToSingleLayer(this LayerMask mask) => mask.Value switch
    {
        0 => 0,
        1 => -1,
        var layers => BitOperations.TrailingZeroCount(layers & ~1),
    };
}
