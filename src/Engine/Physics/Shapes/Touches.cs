/*
 * Turns a gap between two hulls into the points where they touch, each with its own distance. For
 * a face gap, the other box's nearest face is clipped to the sides of the host face, which gives
 * up to eight points; an edge or coat gap gives one. The hulls must come in the order in which the
 * gap was measured, since its normal points towards the first. Nothing is kept between calls: the
 * points go into the caller's span.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Finds the places where a box meets another hull.</summary>
internal static class Touches
{
    /// <summary>A face with each of its four corners cut off.</summary>
    public const int Most = 8;

    /// <summary>Fills in the touches, and returns their number.</summary>
    public static int Find(in Hull box, in Hull other, Gap gap, Span<Touch> touches)
    {
        if (gap.Kind == GapKind.FirstFace)
            return OnFace(box, other, -gap.Normal, touches);
        if (gap.Kind == GapKind.SecondFace)
            return OnFace(other, box, gap.Normal, touches);

        var point = gap.Kind == GapKind.Edges ? WhereEdgesCross(box, other, gap.Normal) : OnCoat(box, other, gap.Normal);
        touches[0] = new Touch(point, gap.Distance);
        return 1;
    }

    // The visitor's nearest face, trimmed to the outline of the host's, in the host's own axes.
    private static int OnFace(in Hull host, in Hull visitor, Vector3 outward, Span<Touch> touches)
    {
        Span<Vector3> outline = stackalloc Vector3[Most];
        Span<Vector3> spare = stackalloc Vector3[Most];
        var facing = visitor.AlongAxes(-outward);
        var axis = Vector3.Abs(facing).IndexOfLargest();
        var middle = visitor.Center + HalfAxis(visitor, axis) * float.CopySign(1, facing[axis]);
        var origin = host.AlongAxes(middle - host.Center);
        var across = host.AlongAxes(HalfAxis(visitor, (axis + 1) % 3));
        var along = host.AlongAxes(HalfAxis(visitor, (axis + 2) % 3));
        // The corners go round the face in order, because Trim takes neighbours in the list to
        // share an edge.
        outline[0] = origin + across + along;
        outline[1] = origin + across - along;
        outline[2] = origin - across - along;
        outline[3] = origin - across + along;

        var normal = host.AlongAxes(outward);
        var hostAxis = Vector3.Abs(normal).IndexOfLargest();
        var count = 4;
        for (var turn = 1; turn <= 2; turn++)
        {
            var side = (hostAxis + turn) % 3;
            var direction = Vector3.Zero.WithElement(side, 1);
            // A cut adds at most one corner to a convex outline, so four cuts turn four corners
            // into eight at most. The second cut writes back into the outline, where the next turn
            // and the loop below read it.
            count = Trim(outline[..count], direction, host.HalfSize[side], spare);
            count = Trim(spare[..count], -direction, host.HalfSize[side], outline);
        }

        // The points stay on the visitor's face, so a tilted one gets a different distance at each
        // corner, negative below the host's face.
        for (var i = 0; i < count; i++)
            touches[i] = new(host.Center + host.FromAxes(outline[i]), Vector3.Dot(outline[i], normal) - host.HalfSize[hostAxis]);
        return count;
    }

    private static int Trim(ReadOnlySpan<Vector3> outline, Vector3 direction, float limit, Span<Vector3> trimmed)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var from = outline[i];
            var to = outline[i + 1 < outline.Length ? i + 1 : 0];
            var fromExcess = Vector3.Dot(from, direction) - limit;
            var toExcess = Vector3.Dot(to, direction) - limit;
            if (fromExcess <= 0 && count < Most)
                trimmed[count++] = from;
            // An edge that passes the limit gets a new corner there: excesses of -1 and 3 give -1
            // / -4, a quarter of the way. As only one of them is above zero, the divisor cannot be
            // zero.
            if (fromExcess <= 0 != toExcess <= 0 && count < Most)
                trimmed[count++] = Vector3.Lerp(from, to, fromExcess / (fromExcess - toExcess));
        }

        return count;
    }

    private static Vector3 WhereEdgesCross(in Hull first, in Hull second, Vector3 normal)
    {
        var (middle, direction, halfLength) = FurthestEdge(first, -normal);
        var (otherMiddle, otherDirection, _) = FurthestEdge(second, normal);
        var sideways = Vector3.Cross(otherDirection, normal);
        var slant = Vector3.Dot(direction, sideways);
        // Seen along the normal, this is where the first edge meets the line of the second;
        // parallel edges have no such place, so the middle serves.
        var along = slant == 0 ? 0 : Vector3.Dot(otherMiddle - middle, sideways) / slant;
        return middle + direction * Math.Clamp(along, -halfLength, halfLength);
    }

    private static (Vector3 Middle, Vector3 Direction, float HalfLength) FurthestEdge(in Hull box, Vector3 toward)
    {
        var local = box.AlongAxes(toward);
        // Negating makes the smallest amount the largest: for (0.1, -0.9, 0.4) the edge runs along
        // the first axis, on the negative side of the second and the positive side of the third.
        var axis = (-Vector3.Abs(local)).IndexOfLargest();
        var middle = Vector3.CopySign(box.HalfSize, local).WithElement(axis, 0);
        return (box.Center + box.FromAxes(middle), box.Axis(axis), box.HalfSize[axis]);
    }

    private static Vector3 OnCoat(in Hull box, in Hull rounded, Vector3 normal)
    {
        var local = box.AlongAxes(rounded.Center + normal * rounded.Radius - box.Center);
        return box.Center + box.FromAxes(Vector3.Clamp(local, -box.HalfSize, box.HalfSize));
    }

    private static Vector3 HalfAxis(in Hull box, int axis) => box.Axis(axis) * box.HalfSize[axis];
}
