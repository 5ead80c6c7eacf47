/*
 * Splits outlines into triangles; Anticlockwise settles the winding that the corner test in
 * Triangulate relies on.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Closed shapes in the plane that do not cross themselves.</summary>
internal static class Outlines
{
    public static List<Vector2> Anticlockwise(Vector2[] outline)
    {
        // Positive for anticlockwise with y up: the square (0, 0), (1, 0), (1, 1), (0, 1) sums to
        // 0 + 1 + 1 + 0 = 2.
        var twiceArea = outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Length])).Sum();
        return twiceArea >= 0 ? [.. outline] : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping one convex corner after another.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(List<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        var i = 0;
        // A full pass without a cut also ends the loop.
        while (left.Count >= 3 && i < left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // Straight corners are skipped too. Except compares by value, so a repeat of a, b or c
            // does not block the cut.
            if (Vector2.Cross(b - a, c - b) <= 0 || left.Except([a, b, c]).Any(point => IsInside(point, a, b, c)))
            {
                i++;
                continue;
            }

            yield return (a, b, c);
            left.RemoveAt(i);
            // A cut changes both neighbours, so corners skipped before may now qualify.
            i = 0;
        }
    }

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;
}
