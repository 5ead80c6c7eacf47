namespace Halvecroft.Marlowick.Content;

/// <summary>All that tells one person from another.</summary>
public sealed record Look(Color Skin, HairStyle HairStyle, Color Hair, FaceTraits Face = FaceTraits.None)
{
    public required Garment Garment { get; init; }

    /// <summary>The colour of the garment.</summary>
    public required Color Cloth { get; init; }

    /// <summary>The garment's second colour: its stripes, its print or the shirt under it. A hat has this colour too.</summary>
    public Color Trim { get; init; } = Palette.Mist;

    public Legwear Legwear { get; init; }
    public Color LegwearColor { get; init; } = Color.Hex(0x36496E);
    public Color Shoes { get; init; } = Color.Hex(0x4A3A34);

    /// <summary>Relative to an average person, as is <see cref="Girth"/>.</summary>
    public float Height { get; init; } = 1;

    public float Girth { get; init; } = 1;

    public Color Sleeves => Garment is Garment.Apron or Garment.Overalls or Garment.SafetyVest ? Trim : Cloth;

    public bool HasLongSleeves => Garment is Garment.Hoodie or Garment.Jacket or Garment.Suit or Garment.Jumper;
}
