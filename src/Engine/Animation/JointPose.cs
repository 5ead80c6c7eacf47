/*
 * Carries a joint's local position and rotation between nodes, recorded keyframes and the blended
 * pose.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Where a joint stands within its parent.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    public static JointPose Of(Node joint) => new(joint.LocalPosition, joint.LocalRotation);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises, so the result remains a
    /// rotation.
    /// </summary>
    public static JointPose Lerp(in JointPose from, in JointPose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public void ApplyTo(Node joint) => (joint.LocalPosition, joint.LocalRotation) = (Position, Rotation);
}
