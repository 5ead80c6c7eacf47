namespace Halvecroft.Marlowick.Content;

/// <summary>The colours of skin, from the lightest to the darkest.</summary>
public static class Complexions
{
    public static readonly Color Fair = Color.Hex(0xF3C9A6);
    public static readonly Color Peach = Color.Hex(0xEBB994);
    public static readonly Color Tan = Color.Hex(0xC98E62);
    public static readonly Color Brown = Color.Hex(0x96603C);
    public static readonly Color Deep = Color.Hex(0x744A32);
}
