namespace Halvecroft.Marlowick.Engine;

/// <summary>A set of the layers 0 to 31: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Value | right.Value);

    public bool Has(int layer) => (Value & (1 << layer)) != 0;
}
