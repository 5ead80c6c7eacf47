/*
 * Checks that MeshBuilder's solids have no holes and no faces turned inwards. Each named solid is
 * built, and its triangles are compared with their normals and summed into a volume, which comes
 * out right only if the surface is closed.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)),
        ["bevelled box"] = mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), bevel: 0.1f),
        ["mirrored boxes"] = mesh => mesh.BothSides(side => side.Box(Vector3.One, Vector3.One)),
        ["cone"] = mesh => mesh.Cylinder(Vector3.Zero, 1, 3, sides: 64, topRadius: 0),
        ["rod"] = mesh => mesh.Rod(Vector3.Zero, new Vector3(3, 0, 4), 1, sides: 64),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.One, new Vector3(2, 2, 4), sides: 64, bands: 32),
        ["concave extrusion"] = mesh =>
            mesh.Extrude(Vector3.Zero, 2, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)),
    };

    /// <summary>
    /// Flat facets make the round solids a little smaller: the rod, 5 long with radius 1, would be
    /// 15.71 if truly round. The concave one is an area of 3 pushed out by 2.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 5.885)]
    [InlineData("mirrored boxes", 2)]
    [InlineData("cone", 3.14)]
    [InlineData("rod", 15.68)]
    [InlineData("ellipsoid", 8.34)]
    [InlineData("concave extrusion", 6)]
    public void A_solid_is_closed_and_faces_outwards(string solid, double expectedVolume)
    {
        var builder = new MeshBuilder();
        Solids[solid](builder);
        var mesh = builder.Build();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) > 0);
            // The signed volume of the tetrahedron between the origin and the triangle. Over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.Equal(expectedVolume, volume, 0.02);
    }
}
