namespace Halvecroft.Marlowick.Engine;

/// <summary>An arm or a leg: two bones that hang along their -Y axes, and the joint at their end.</summary>
/// <param name="bend">Where the elbow or knee points, in the space of the node that the limb hangs from.</param>
public sealed class Limb(Node upper, Node lower, Node end, Vector3 bend)
{
    // A limb that is dead straight or folded flat has no plane to bend in.
    private const float Slack = 0.001f;

    public Node Upper => upper;
    public Node Lower => lower;
    public Node End => end;

    /// <summary>Bends the limb so that its end takes a world pose, or gets as near as it can. Weight 0 leaves it be.</summary>
    public void Reach(Vector3 position, Quaternion rotation, float weight = 1)
    {
        var (upperLength, lowerLength) = (lower.LocalPosition.Length(), end.LocalPosition.Length());
        var toGoal = upper.Parent!.ToLocal(position) - upper.LocalPosition;
        var along = toGoal.Normalized();
        var hinge = Vector3.Cross(bend, along).Normalized();
        if (hinge == Vector3.Zero)
            return;

        var (folded, straight) = (MathF.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var distance = Math.Clamp(toGoal.Length(), folded + Slack, straight - Slack);
        var middleAlong = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var middleAside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - middleAlong * middleAlong));
        var middle = along * middleAlong + Vector3.Cross(along, hinge) * middleAside;

        // Whichever way the limb bends, its bones keep their fronts to the front.
        var side = bend.Z > 0 ? hinge : -hinge;
        var upperTurn = Hanging(middle, side);
        var lowerTurn = Quaternion.Conjugate(upperTurn) * Hanging(along * distance - middle, side);
        upper.LocalRotation = Quaternion.Slerp(upper.LocalRotation, upperTurn, weight);
        lower.LocalRotation = Quaternion.Slerp(lower.LocalRotation, lowerTurn, weight);
        end.Rotation = Quaternion.Slerp(end.Rotation, rotation, weight);
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 right)
    {
        var up = -direction.Normalized();
        var axes = Matrix4x4.Identity;
        (axes.X, axes.Y, axes.Z) = (new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0));
        return Quaternion.CreateFromRotationMatrix(axes);
    }
}
