/*
 * Composes the clothing as one picture that wraps around the torso built by BodyParts. Layers are
 * painted from back to front: legwear over the whole, the sleeve colour down to the waist, the
 * garment's own details, and last the skin at the neck, which cuts the neckline out of whatever
 * lies below. The height of 665 equals the 0.665 spanned by the torso's profile, so y = 530, where
 * the legwear begins to show, is 0.015 above the torso's origin.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Draws the clothes of a torso, unrolled: millimetres across from the breastbone and down from the neck.</summary>
internal static class GarmentArt
{
    /// <summary>
    /// Details relies on the round caps: a path such as h.1 is almost without length, and its caps
    /// turn it into a dot as wide as the stroke. Buttons and eyes are made so.
    /// </summary>
    private const string RoundStrokes = """ stroke-linecap="round" stroke-linejoin="round" """;

    /// <summary>
    /// For an apron, overalls or a vest, Sleeves is the trim colour, so the second rectangle is the
    /// shirt beneath and Details adds the cloth over it. For other garments it is the cloth itself,
    /// and Details only has to decorate it.
    /// </summary>
    public static Picture Draw(Look look) => Artwork.Compose("-500 0 1000 665", $"""
        <rect x="-510" y="-10" width="1020" height="685" fill="{look.LegwearColor.ToHexRgb()}"/>
        <rect x="-510" y="-10" width="1020" height="540" fill="{look.Sleeves.ToHexRgb()}"/>
        {Details(look.Garment, look.Cloth.ToHexRgb(), look.Cloth.Shaded(0.8f).ToHexRgb(), look.Trim.ToHexRgb())}
        <path d="M-510 -10H510V10H130Q70 62 0 62Q-70 62 -130 10H-510Z" fill="{look.Skin.Shaded(0.92f).ToHexRgb()}"/>
        """, RoundStrokes);

    /// <summary>
    /// The stripes are one vertical line, 1100 wide and dashed, which gives bands 34 high with gaps
    /// of 40; butt caps are needed there, as round ones would swell over the gaps. The jumper's
    /// zigzag repeats a 50 wide tooth 20 times, exactly the picture's width of 1000, so it joins up
    /// at the back. The last case draws the safety vest, and would also catch a garment added
    /// without a case of its own.
    /// </summary>
    private static string Details(Garment garment, string cloth, string seam, string trim) => garment switch
    {
        Garment.PrintedShirt => $"""
            <path d="M-50 170H50Q84 170 92 240Q92 280 58 262L36 242H-36L-58 262Q-92 280 -92 240Q-84 170 -50 170Z" fill="{trim}"/>
            <path d="M-62 208H-28M-45 191V225M38 216h.1M56 200h.1" stroke="{cloth}" stroke-width="14"/>
            """,
        Garment.StripedShirt =>
            $"""<path d="M0 110V520" stroke="{trim}" stroke-width="1100" stroke-dasharray="34 40" stroke-linecap="butt"/>""",
        Garment.Jumper => $"""
            <path d="M-500 215H500" stroke="{trim}" stroke-width="110"/>
            <path d="M-500 235{string.Concat(Enumerable.Repeat("l25 -40l25 40", 20))}"
              fill="none" stroke="{seam}" stroke-width="14"/>
            <path d="M-500 510H500M-130 16Q0 120 130 16" fill="none" stroke="{seam}" stroke-width="40"/>
            """,
        Garment.Hoodie => $"""
            <path d="M-70 340H70L112 450H-112ZM-510 490H510V535H-510Z" fill="{seam}"/>
            <path d="M-32 70L-36 210M32 70L36 190" stroke="{trim}" stroke-width="10"/>
            """,
        Garment.Jacket => $"""
            <path d="M-110 0L-48 130V530H48V130L110 0Z" fill="{trim}"/>
            <path d="M-150 10L-108 130L-54 110V525M150 10L108 130L54 110V525M96 390H160M-96 390H-160M96 220H150"
              fill="none" stroke="{seam}" stroke-width="16"/>
            """,
        Garment.Suit => $"""
            <path d="M-150 0L0 340L150 0H200L110 150L0 370L-110 150L-200 0Z" fill="{seam}"/>
            <path d="M-140 0L-70 90L0 320L70 90L140 0Z" fill="#FFF"/>
            <path d="M-20 60H20L12 100L26 240L0 310L-26 240L-12 100Z" fill="{trim}"/>
            <path d="M0 390h.1M0 450h.1" stroke="#141B2D" stroke-width="18"/>
            """,
        Garment.Apron => $"""
            <path d="M-100 150H100Q110 330 210 370V665H-210V370Q-110 330 -100 150Z" fill="{cloth}"/>
            <path d="M-86 156L-170 0M86 156L170 0M-500 385H500" stroke="{cloth}" stroke-width="28"/>
            <path d="M-76 420H76V490Q76 520 46 520H-46Q-76 520 -76 490Z" fill="{seam}"/>
            {Badge}
            """,
        Garment.Overalls => $"""
            <path d="M-100 170H100V350L160 400H340L400 240H510V665H-510V240H-400L-340 400H-160L-100 350Z" fill="{cloth}"/>
            <path d="M-80 170L-170 0M80 170L170 0M420 240L330 0M-420 240L-330 0" stroke="{seam}" stroke-width="38"/>
            <path d="M-80 180h.1M80 180h.1" stroke="#FFB414" stroke-width="24"/>
            <g transform="translate(0 30)">{Badge}</g>
            """,
        _ => $"""
            <path d="M-510 0H-300V220H-200V0H-110L0 190L110 0H200V220H300V0H510V530H-510Z" fill="{cloth}"/>
            <path d="M-500 350H500M-500 440H500M105 340V130L160 0M-105 340V130L-160 0M400 340V130L345 0M-400 340V130L-345 0"
              fill="none" stroke="#E9EEF6" stroke-width="36"/>
            <path d="M0 190V525" stroke="{seam}" stroke-width="10"/>
            """,
    };

    /// <summary>
    /// Drawn at the apron's height; the overalls move it down by 30.
    /// </summary>
    private static string Badge => """
        <rect x="-46" y="200" width="92" height="62" rx="10" fill="#FFB414"/>
        <rect x="-34" y="211" width="68" height="40" rx="4" fill="#141B2D"/>
        <path d="M-14 224h.1M14 224h.1M-14 237Q0 248 14 237" fill="none" stroke="#FFF" stroke-width="7"/>
        <path d="M0 262V278M-22 280H22" stroke="#FFB414" stroke-width="12"/>
        """;
}
