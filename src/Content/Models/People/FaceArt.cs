/*
 * Composes the face as vector shapes, painted from back to front, which BodyParts rasterizes into
 * the head's texture. One half is drawn and then repeated in mirror image, while the mouth and the
 * glints in the eyes are added once, on top. The view box is 848 by 300 because HeadModel's skull
 * has a radius of 135 and a height of 300 millimetres, so a change to either must be made in both.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Draws the skin of a head, unrolled: millimetres from the bridge of the nose.</summary>
internal static class FaceArt
{
    private const string Dark = "#2A1E22";

    public static Picture Draw(Look look)
    {
        var hair = look.Hair.ToHexRgb();
        string If(FaceTraits trait, string shape, string otherwise = "") => look.Face.HasFlag(trait) ? shape : otherwise;

        // The joined second string belongs to the full head of hair only, since + binds tighter
        // than the conditional.
        var nape = look.HairStyle == HairStyle.Balding ? "M130 -60H424V80Q200 90 130 -10Z" : "M0 -150H424V100Q200 110 165 -10"
            + "L114 -6Q112 -80 60 -96H0Z";
        // Shapes that touch the middle start at x = -1, so that the two halves overlap and no seam
        // shows.
        var rightHalf = $"""
            <path d="{nape}" fill="{hair}"/>
            <ellipse cx="80" cy="40" rx="24" ry="15" fill="#F0605A" opacity=".26"/>
            {If(FaceTraits.Beard, $"""<path d="M-1 52Q50 44 74 66Q104 50 112 0H130Q150 110 150 150H-1Z" fill="{hair}"/>""")}
            <ellipse cx="49" cy="0" rx="19" ry="20" fill="#FFF"/>
            <ellipse cx="47" cy="1" rx="13.5" ry="16" fill="{Dark}"/>
            <g fill="none" stroke-linecap="round">
              <path d="M29 -5Q34 -21 49 -21Q64 -21 69 -5" stroke="{Dark}" stroke-width="4"/>
              {If(FaceTraits.Lashes, $"""<path d="M66 -10L78 -16M61 -17L70 -25" stroke="{Dark}" stroke-width="4"/>""")}
              <path d="M30 -40Q50 -50 71 -38" stroke="{look.Hair.Shaded(0.75f).ToHexRgb()}" stroke-width="8"/>
              {If(FaceTraits.Freckles, """<path d="M58 32h.1M72 38h.1M84 30h.1M66 46h.1" stroke="#B5683F" stroke-width="5"/>""")}
              {If(FaceTraits.Glasses, $"""
                  <rect x="15" y="-29" width="70" height="58" rx="24" fill="#FFF" fill-opacity=".16"
                    stroke="{Dark}" stroke-width="6"/>
                  <path d="M0 -8L15 -6M85 -8L200 -6" stroke="{Dark}" stroke-width="6"/>
                  """)}
            </g>
            {If(FaceTraits.Moustache, $"""<path d="M-1 48Q34 38 52 70Q20 72 -1 62Z" fill="{hair}"/>""")}
            """;
        var mouth = If(
            FaceTraits.Grin,
            """<path d="M-36 68Q0 74 36 68Q30 100 0 100Q-30 100 -36 68Z" fill="#7A2C33"/>"""
            + """<path d="M-32 70Q0 75 32 70L28 81Q0 86 -28 81Z" fill="#FFF"/>""",
            """<path d="M-30 72Q0 98 30 72" fill="none" stroke="#8A3538" stroke-width="7" stroke-linecap="round"/>""");

        // The background overruns the view box to leave no bare edge. The glints are not mirrored:
        // both lie 5 to the left of their pupils, as from one light.
        return Artwork.Compose("-424 -150 848 300", $"""
            <rect x="-430" y="-160" width="860" height="320" fill="{look.Skin.ToHexRgb()}"/>
            {rightHalf}<g transform="scale(-1 1)">{rightHalf}</g>{mouth}
            <g fill="#FFF"><circle cx="-52" cy="-5" r="4.5"/><circle cx="42" cy="-5" r="4.5"/></g>
            """);
    }
}
