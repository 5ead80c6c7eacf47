namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Unlit text centred on its node, in the node's XY plane, read by someone who looks along the node's +Z. It needs no widget.
/// </summary>
public sealed class WorldLabel : Label
{
    private const float SmallestLegibleEm = 2;
    private const float LargestEm = 256;
    private const float NearestDistance = 0.1f;

    /// <summary>The rectangle that the text must fit, in metres.</summary>
    public required Vector2 Size { get; init; }

    internal void Paint(Painter painter, in Frustum view)
    {
        if (Text.Length == 0)
            return;

        ref readonly var pose = ref Node.WorldMatrix;
        var stretch = pose.Y.AsVector3().Length();
        var sight = pose.Translation - Host.Camera.Position;
        var facing = Vector3.Dot(sight, Node.Forward) / MathF.Max(sight.Length(), NearestDistance);
        if (facing <= 0 || !view.Touches(new Bounds(Vector3.Zero, new Vector3(Size, 0)).Transformed(pose)))
            return;

        // Glyphs are painted near the size at which they are seen, so they neither blur close by nor shimmer far off.
        var depth = MathF.Max(Vector3.Dot(sight, Host.Camera.CenterRay.Direction), NearestDistance);
        var seenEm = FontSize * stretch * Host.Viewport.Y / (2 * Host.Camera.Spread.Y * depth);
        if (seenEm < SmallestLegibleEm)
            return;

        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(seenEm * MathF.Sqrt(facing)));
        var paintedEm = Math.Clamp(float.Exp2(halfOctaves / 2), SmallestLegibleEm, LargestEm);
        painter.Begin(pose, paintedEm / FontSize);
        Paint(painter, new Rect(-Size / 2, Size));
    }

    protected override void OnEnable() => Host.Widgets.Add(this);

    protected override void OnDisable() => Host.Widgets.Remove(this);
}
