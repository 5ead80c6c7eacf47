namespace Halvecroft.Marlowick.Engine;

/// <summary>How a surface looks. Its colour is the product of this colour, the vertex colour and the texture.</summary>
public sealed class Material
{
    /// <summary>For a mesh whose vertices carry all its colour.</summary>
    public static Material Painted { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>How far the vertex colours fade to white, from 0 to 1, so that a tint shows on any paint.</summary>
    public float Bleach { get; init; }

    /// <summary>Blended by alpha, and drawn after everything solid.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Of a transparent material: it lies on something solid, so like copies can be drawn together.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Shows its own colour whatever the light, as a screen or a shadow does.</summary>
    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>The light that the surface gives off while <see cref="IsEmitting"/>.</summary>
    public Color Emission { get; init; } = Color.Black;

    public bool IsEmitting { get; set; }
}
