namespace Halvecroft.Marlowick.Engine;

/// <summary>One point of a contact, and the impulses that hold the two sides apart and together there.</summary>
internal struct ContactPoint
{
    // From the middle of each side to the point.
    public Vector3 Arm;
    public Vector3 OtherArm;

    // The axes about which a push along the normal turns each side.
    public Vector3 Lever;
    public Vector3 OtherLever;

    public float Distance;
    public float PushMass;
    public float GripMass;
    public float Push;
    public Vector3 Grip;
}
