/*
 * Computes the walking posture for any moment of a stride, from 0 to 1, and records it as a clip.
 * Both feet follow the same path half a stride apart, and each arm swings against the leg on its
 * side.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The walk. A foot on the ground moves back at exactly the pace at which people go forward.</summary>
public static class Gait
{
    private const float Pace = 1.5f;
    private const float StrideSeconds = 0.8f;
    private const float GroundedShare = 0.5625f;
    private const float HeelStrike = 0.28f;
    private const float Stride = Pace * StrideSeconds;

    public static AnimatorState Walk { get; } =
        AnimatorState.While("IsMoving", "Walk", Posture.Record(StrideSeconds, PostureAt)) with { FadeIn = 0.12f };

    // The right heel strikes at moment 0, and the left at one half.
    private static Posture PostureAt(float moment)
    {
        var (sway, swing) = float.SinCosPi(2 * moment);
        // Two dips per stride, one for each step, lowest at 0.025, just after a heel strikes.
        var sink = -0.027f - 0.019f * float.CosPi(4 * moment - 0.1f);
        Vector3 HandAt(int side, float ahead) =>
            new(side * 0.25f, 0.765f + sink + 0.04f * ahead * (ahead + 0.7f), 0.06f + 0.19f * ahead);

        return new Posture
        {
            Shift = new(0.012f * sway, sink, 0),
            Chest = new(3, 5 * swing, 1.2f * sway),
            Gaze = new(1, 0, -0.8f * sway),
            LeftHand = HandAt(-1, swing),
            RightHand = HandAt(1, -swing),
            LeftFoot = FootAt(-1, (moment + 0.5f) % 1),
            RightFoot = FootAt(1, moment % 1),
        };
    }

    private static Footing FootAt(int side, float moment)
    {
        // Must stay a strict comparison: the swing asks for the foot at GroundedShare itself, and
        // would otherwise call itself without end.
        if (moment > GroundedShare)
        {
            var swung = (moment - GroundedShare) / (1 - GroundedShare);
            return Footing.Step(FootAt(side, GroundedShare), FootAt(side, 0), (1 - float.CosPi(swung)) / 2);
        }

        // Rolls from -16 degrees to flat by 0.12, stays flat until 0.34, then rises to 42 as the
        // foot leaves the ground.
        var roll = -16 * MathF.Max(0, 1 - moment / 0.12f) + 42 * MathF.Max(0, (moment - 0.34f) / (GroundedShare - 0.34f));
        return new Footing(new Vector3(side * 0.08f, 0, HeelStrike - Stride * moment), roll);
    }
}
