namespace Halvecroft.Marlowick.Engine;

/// <summary>How far apart two hulls are (negative when they overlap), and the direction in which the first gets clear.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, GapKind Kind)
{
    // Faces give several points of contact, and so a steadier rest than edges: they win a near tie.
    private const float FacePreference = 0.001f;
    private const float EdgeHandicap = 0.004f;
    private const float ParallelSine = 0.02f;
    private const int Bisections = 10;

    /// <summary>Between two boxes that are apart, the distance may be understated.</summary>
    public static Gap Between(in Hull first, in Hull second)
    {
        if (first.Radius > 0)
            return FromRounded(first, second);
        if (second.Radius <= 0)
            return BetweenBoxes(first, second);

        var reverse = FromRounded(second, first);
        return reverse with { Normal = -reverse.Normal };
    }

    private static Gap FromRounded(in Hull rounded, in Hull other)
    {
        // Along a line, the distance to a convex hull has only one dip.
        var point = rounded.Center;
        var stride = rounded.HalfSize.Y / 2;
        var distance = other.DistanceTo(point, out var normal);
        for (var i = 0; i < Bisections && stride > 0; i++, stride /= 2)
        {
            point -= rounded.Up * float.CopySign(stride, Vector3.Dot(normal, rounded.Up));
            distance = other.DistanceTo(point, out normal);
        }

        return new Gap(distance - rounded.Radius, normal, GapKind.Rounded);
    }

    // Two boxes are apart exactly if they are so along a face's normal, or across an edge of each.
    private static Gap BetweenBoxes(in Hull first, in Hull second)
    {
        var ofFirst = WidestAtFaces(first, second, GapKind.FirstFace);
        var ofSecond = WidestAtFaces(second, first, GapKind.SecondFace);
        var face = ofFirst.Distance > ofSecond.Distance + FacePreference ? ofFirst : ofSecond;
        var edges = WidestAtEdges(first, second);
        var widest = edges.Distance > face.Distance + EdgeHandicap ? edges : face;
        return Vector3.Dot(widest.Normal, first.Center - second.Center) < 0 ? widest with { Normal = -widest.Normal } : widest;
    }

    private static Gap WidestAtFaces(in Hull box, in Hull other, GapKind kind)
    {
        var reaches = new Vector3(other.Reach(box.Right), other.Reach(box.Up), other.Reach(box.Forward));
        var gaps = Vector3.Abs(box.AlongAxes(other.Center - box.Center)) - box.HalfSize - reaches;
        var widest = gaps.IndexOfLargest();
        return new Gap(gaps[widest], box.Axis(widest), kind);
    }

    private static Gap WidestAtEdges(in Hull first, in Hull second)
    {
        var widest = new Gap(float.NegativeInfinity, Vector3.Zero, GapKind.Edges);
        for (var pair = 0; pair < 9; pair++)
        {
            var across = Vector3.Cross(first.Axis(pair / 3), second.Axis(pair % 3));
            var sine = across.Length();
            if (sine < ParallelSine)
                continue;

            across /= sine;
            var gap = MathF.Abs(Vector3.Dot(across, first.Center - second.Center)) - first.Reach(across) - second.Reach(across);
            if (gap > widest.Distance)
                widest = new Gap(gap, across, GapKind.Edges);
        }

        return widest;
    }
}
