/*
 * Defines the animations for standing, paying and handling goods, each recorded once from postures
 * computed over moments 0 to 1. Idle and Pay pass theirs through Breathing so that a still body
 * keeps moving slightly, while Take and the picks blend between key postures. The postures are
 * variations on AtEase. The shared ones must stay above the animations, because static
 * initialisers run in textual order.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>What people do on the spot: wait, take goods from a shelf a metre away, pay and be paid.</summary>
public static class Gestures
{
    /// <summary>
    /// Falls between 0.33 and 0.45, where Pick holds the reaching posture, so a change to those
    /// keys must keep it inside them.
    /// </summary>
    private const float Grasp = 0.375f;

    private static readonly Posture AtEase = Posture.AtEase;
    private static readonly Posture SteppedUp = AtEase with { RightFoot = new(new(0.1f, 0, 0.3f)) };

    private static readonly Posture Offering = AtEase with
    {
        Chest = new(7, -10, 0),
        Gaze = new(0, 0, 4),
        RightHand = new(0.2f, 1.14f, 0.54f),
    };

    /// <summary>
    /// The cube keeps the gaze near the front for most of the time with brief glances aside: at
    /// half the sine, the head turns 1.4 of its 11 degrees. Two whole breaths fit the clip, so its
    /// end meets its start.
    /// </summary>
    public static AnimatorState Idle { get; } = AnimatorState.Resting("Idle", Posture.Record(7, moment => Breathing(
        AtEase with { Gaze = new(2, 11 * MathF.Pow(float.SinPi(2 * moment), 3), 1.5f * float.SinPi(2 * moment)) }, 2 * moment)));

    public static AnimatorState Pay { get; } =
        AnimatorState.While("IsPaying", "Pay", Posture.Record(3, moment => Breathing(Offering, moment))) with { FadeIn = 0.3f };

    public static AnimatorState Take { get; } = AnimatorState.Once("Take", Posture.Record(1.4f, moment => Posture.Between(
        moment,
        (0, AtEase),
        (0.2f, AtEase with { Chest = new(4, 0, 0), RightHand = new(0.2f, 1.08f, 0.22f) }),
        (0.48f, AtEase with { Chest = new(18, -20, 0), Gaze = new(10, 0, 0), RightHand = new(-0.12f, 1.16f, 0.72f) }),
        (0.78f, AtEase with { Gaze = new(16, 0, 0), RightHand = new(0.16f, 1.08f, 0.24f) }),
        (1, AtEase))));

    /// <summary>
    /// Low, medium and high, with the right hand at heights 0.36, 1.08 and 1.66. The lowest also
    /// drops the body by 0.42, and the lowest and highest lift the left heel.
    /// </summary>
    public static AnimatorState[] Picks { get; } =
    [
        Pick("PickLow", SteppedUp with
        {
            Shift = new(0, -0.42f, 0.02f),
            Chest = new(44, -14, 0),
            Gaze = new(24, 0, 0),
            LeftHand = new(-0.2f, 0.4f, 0.34f),
            RightHand = new(0.12f, 0.36f, 0.72f),
            LeftFoot = AtEase.LeftFoot with { Roll = 40 },
        }),
        Pick("PickMedium", SteppedUp with
        {
            Shift = new(0, -0.035f, 0.14f),
            Chest = new(11, -16, 0),
            Gaze = new(16, 0, 0),
            LeftHand = new(-0.25f, 0.72f, 0.14f),
            RightHand = new(0.12f, 1.08f, 0.76f),
        }),
        Pick("PickHigh", SteppedUp with
        {
            Shift = new(0, 0, 0.22f),
            Chest = new(4, -18, 4),
            Gaze = new(-14, 0, 0),
            LeftHand = new(-0.26f, 0.75f, 0.18f),
            RightHand = new(0.12f, 1.66f, 0.74f),
            LeftFoot = AtEase.LeftFoot with { Roll = 28 },
        }),
    ];

    /// <summary>Reaches out, has a look at the item, and puts it away.</summary>
    private static AnimatorState Pick(string trigger, Posture reaching)
    {
        var admiring = AtEase with { Gaze = new(24, 8, 5), RightHand = new(0.12f, 1.02f, 0.34f) };
        var pocketing = AtEase with { RightHand = new(0.27f, 0.8f, 0.05f) };
        // The repeated postures are pauses, as nothing changes between two equal keys. The clip
        // ends with the hand at the pocket, not at ease.
        Posture PostureAt(float moment) => Posture.Between(
            moment, (0, AtEase), (0.33f, reaching), (0.45f, reaching), (0.75f, admiring), (0.87f, admiring), (1, pocketing));

        return AnimatorState.Once(trigger, Posture.Record(2, PostureAt, new ClipEvent("OnPick", Grasp)));
    }

    private static Posture Breathing(Posture posture, float breaths)
    {
        var fullness = float.SinPi(2 * breaths);
        // Runs from -0.008 to 0, so breathing only ever lowers the hands from the given posture,
        // and the body by half as much.
        var rise = Vector3.UnitY * 0.004f * (fullness - 1);
        return posture with
        {
            Shift = posture.Shift + rise / 2,
            Chest = posture.Chest - Vector3.UnitX * 1.1f * fullness,
            LeftHand = posture.LeftHand + rise,
            RightHand = posture.RightHand + rise,
        };
    }
}
