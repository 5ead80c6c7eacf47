/*
 * Shortens a list of corners in place, asking the grid what each straight line costs. Tighten
 * first drops corners that a direct line can skip, then in each round slides the inner corners
 * along both their legs and drops again, since sliding can make more of them needless. The first
 * and last corners stay, and the list must hold at least two.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Straightens a path wherever that leaves it walkable and no dearer.</summary>
internal sealed class PathTightener(WalkGrid grid)
{
    private const int Rounds = 2;
    private const int Bisections = 6;

    // A straight line must not lose to a crooked one through rounding.
    private const float CostTolerance = 0.01f;

    private float[] areaCosts = [];

    public void Tighten(List<Vector2> corners, float[] costs)
    {
        areaCosts = costs;
        DropCorners(corners);
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 1; i < corners.Count - 1; i++)
            {
                corners[i] = Slide(corners[i - 1], corners[i], corners[i + 1]);
                corners[i] = Slide(corners[i + 1], corners[i], corners[i - 1]);
            }

            DropCorners(corners);
        }
    }

    private void DropCorners(List<Vector2> corners)
    {
        // Kept corners are packed at the front, and costSoFar runs from the last of them to corner
        // i. With 3 so far, 4 onward and 5 direct, corner i is dropped and costSoFar becomes 5.
        var kept = 1;
        var costSoFar = Cost(corners[0], corners[1]);
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var onward = Cost(corners[i], corners[i + 1]);
            var direct = Cost(corners[kept - 1], corners[i + 1]);
            if (IsShortcut(direct, costSoFar + onward))
            {
                costSoFar = direct;
                continue;
            }

            corners[kept++] = corners[i];
            costSoFar = onward;
        }

        corners[kept++] = corners[^1];
        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Moves a corner along one of its legs for as far as the other leg can follow.</summary>
    private Vector2 Slide(Vector2 anchor, Vector2 corner, Vector2 towards)
    {
        var costToCorner = Cost(anchor, corner);
        var best = 0f;
        // The strides run from 1/2 down to 1/64, so best is at most 63/64 and the corner stops
        // short of the far end. If 1/2 is taken, 1/4 refused and 1/8 taken, best stands at 0.625.
        var stride = 0.5f;
        for (var i = 0; i < Bisections; i++, stride /= 2)
        {
            var candidate = Vector2.Lerp(corner, towards, best + stride);
            var direct = Cost(anchor, candidate);
            if (float.IsFinite(direct) && IsShortcut(direct, costToCorner + Cost(corner, candidate)))
                best += stride;
        }

        return Vector2.Lerp(corner, towards, best);
    }

    private static bool IsShortcut(float direct, float roundabout) =>
        float.IsFinite(direct) && direct <= roundabout + CostTolerance;

    private float Cost(Vector2 from, Vector2 to) => grid.CostOfLine(from, to, areaCosts);
}
