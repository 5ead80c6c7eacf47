/*
 * Builds tweens that write a node's position, rotation or scale. Each hands over a function that
 * reads the starting pose only when the motion begins, after any delay, so tweens made in advance
 * still start from where the node is by then. The key decides which motions displace one another:
 * world and local variants share one, so a later MoveLocallyTo takes over from an earlier MoveTo
 * of the same node.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Tweens of a node's pose. Each is owned by the node it moves.</summary>
public static class NodeTweens
{
    private const string Position = nameof(Node.Position);
    private const string Rotation = nameof(Node.Rotation);
    private const string Scale = nameof(Node.LocalScale);

    /// <summary>
    /// Goes by owner and not by key, so it also stops tweens that leave the pose alone, such as the
    /// fade of an AlphaGroup on this node. Their OnComplete actions do not run.
    /// </summary>
    public static void KillTweens(this Node node) => Host.Current.Tweens.KillOwnedBy(node);

    public static Motion MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, Position, () => node.Position, position, seconds, value => node.Position = value);

    public static Motion MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, Position, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Motion ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Value(node, Scale, () => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds) =>
        Jump(node, () => node.Position, position, height, seconds, value => node.Position = value);

    public static Tween JumpLocallyTo(this Node node, Vector3 position, float height, float seconds) =>
        Jump(node, () => node.LocalPosition, position, height, seconds, value => node.LocalPosition = value);

    /// <summary>Turns the shortest way.</summary>
    public static Motion RotateTo(this Node node, Quaternion rotation, float seconds) =>
        Rotate(node, () => node.Rotation, rotation, seconds, value => node.Rotation = value);

    public static Motion RotateLocallyTo(this Node node, Quaternion rotation, float seconds) =>
        Rotate(node, () => node.LocalRotation, rotation, seconds, value => node.LocalRotation = value);

    /// <summary>Adds a turn about the node's own axes, the whole way round even beyond 180 degrees.</summary>
    public static Motion RotateBy(this Node node, Vector3 degrees, float seconds) =>
        Swing(node, degrees, seconds, t => t);

    /// <summary>Shakes about the node's own axes, ever more weakly, and comes back to where it began.</summary>
    public static Tween PunchRotation(this Node node, Vector3 degrees, float seconds, int vibrations) =>
        Swing(node, degrees, seconds, t => float.SinPi(t * vibrations) * (1 - t)).Eased(Ease.Linear);

    private static Tween Jump(Node node, Func<Vector3> from, Vector3 to, float height, float seconds, Action<Vector3> apply) =>
        new Motion(node, Position, seconds, () =>
        {
            var start = from();
            // The factor 4 * t * (1 - t) is 0 at both ends and 1 halfway, so height is the rise
            // above the straight line: at t = 0.25 it adds three quarters of it. The linear ease
            // keeps the arc even in time.
            return new Course(t => apply(Vector3.Lerp(start, to, t) + Vector3.UnitY * (height * 4 * t * (1 - t))));
        }).Eased(Ease.Linear);

    private static Motion Rotate(Node node, Func<Quaternion> from, Quaternion to, float seconds, Action<Quaternion> apply) =>
        new(node, Rotation, seconds, () =>
        {
            var start = from();
            // The angle is the course's length, which AsSpeed divides by the pace: an angle of 90
            // at a pace of 45 takes 2 seconds.
            return new Course(t => apply(Quaternion.Slerp(start, to, t)), start.AngleTo(to));
        });

    private static Motion Swing(Node node, Vector3 degrees, float seconds, Func<float, float> share) =>
        new(node, Rotation, seconds, () =>
        {
            var start = node.LocalRotation;
            // Each frame turns afresh from start, so no error builds up. Scaling the angles, not
            // blending two rotations, lets a turn of 360 degrees pass through 180 at a share of
            // 0.5. A share that ends at 0, as in PunchRotation, leads back to start.
            return new Course(t => node.LocalRotation = start * Rotations.Euler(degrees * share(t)), degrees.Length());
        });
}
