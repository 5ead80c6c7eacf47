namespace Halvecroft.Marlowick.Content;

/// <summary>The joints that every person has. The root is on the floor between the feet, and faces +Z.</summary>
public sealed class Skeleton
{
    public const float HipHeight = 0.88f;
    public const float AnkleHeight = 0.08f;
    public const float ThighLength = 0.395f;
    public const float ShinLength = 0.388f;
    public const float UpperArmLength = 0.27f;

    /// <summary>From the elbow to the middle of the palm.</summary>
    public const float ForearmLength = 0.3f;

    public Skeleton()
    {
        Hips = Root.AddChild(new Node("Hips").At(0, HipHeight, 0));
        Chest = Hips.AddChild(new Node("Chest"));
        Head = Chest.AddChild(new Node("Head").At(0, 0.54f, 0));
        Tool = Root.AddChild(new Node("Tool").At(0, 0, Stroke.Distance));
        (LeftArm, RightArm, LeftLeg, RightLeg) = (Arm(-1), Arm(1), Leg(-1), Leg(1));

        Limb[] limbs = [LeftArm, RightArm, LeftLeg, RightLeg];
        Joints = [Hips, Chest, Head, Tool, .. limbs.SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End })];
    }

    public Node Root { get; } = new("Figure");
    public Node Hips { get; }
    public Node Chest { get; }
    public Node Head { get; }

    /// <summary>Where a broom or mop meets the floor; the handle runs up its +Y axis.</summary>
    public Node Tool { get; }

    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }
    public IReadOnlyList<Node> Joints { get; }

    public void Assume(Posture posture)
    {
        Hips.At(posture.Shift + Vector3.UnitY * HipHeight);
        Chest.Turned(posture.Chest.X, posture.Chest.Y, posture.Chest.Z);
        Head.Rotation = Rotations.Euler(posture.Gaze);

        // Hands stay upright, and so does whatever they hold.
        LeftArm.Reach(posture.LeftHand, Quaternion.Identity);
        RightArm.Reach(posture.RightHand, Quaternion.Identity);
        LeftLeg.Reach(posture.LeftFoot.Ankle, posture.LeftFoot.Rotation);
        RightLeg.Reach(posture.RightFoot.Ankle, posture.RightFoot.Rotation);
    }

    private Limb Arm(int side) =>
        Hang(Chest, new(side * 0.182f, 0.428f, 0), UpperArmLength, ForearmLength, bend: new(side * 0.3f, -0.4f, -1));

    private Limb Leg(int side) => Hang(Hips, new(side * 0.08f, -0.02f, 0), ThighLength, ShinLength, bend: new(side * 0.1f, 0, 1));

    private static Limb Hang(Node parent, Vector3 socket, float upperLength, float lowerLength, Vector3 bend)
    {
        var upper = parent.AddChild(new Node("Upper").At(socket));
        var lower = upper.AddChild(new Node("Lower").At(0, -upperLength, 0));
        return new Limb(upper, lower, lower.AddChild(new Node("End").At(0, -lowerLength, 0)), bend);
    }
}
