/*
 * Builds the tree and planter meshes once, from plain solids topped with faceted clumps of leaves.
 * Clump is an extension of MeshBuilder, so foliage can be chained like any other shape. It changes
 * the builder's paint with each facet, so whatever follows it must set its own.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Trees and shrubs, cut from flat facets.</summary>
internal static class Greenery
{
    public static readonly Color Leaves = Color.Hex(0x62AE55);
    public static readonly Color Blossom = Color.Hex(0xF08CA4);

    /// <summary>
    /// Leaves must be declared above the meshes that use it. The trunk's top at 2.8 meets the
    /// lowest point of the big clump, 3.85 - 2.1 / 2.
    /// </summary>
    public static readonly Mesh Tree = new MeshBuilder()
        .Paint(Color.Hex(0x4A3B32)).Cylinder(Vector3.Zero, 0.42f, 0.012f, sides: 8)
        .Paint(Color.Hex(0x83603F)).Cylinder(Vector3.Zero, 0.14f, 2.8f, sides: 6, topRadius: 0.08f)
        .Rod(new Vector3(0, 1.9f, 0), new Vector3(0.65f, 2.9f, 0.1f), 0.05f, sides: 4)
        .Rod(new Vector3(0, 2.1f, 0), new Vector3(-0.6f, 3, -0.2f), 0.045f, sides: 4)
        .Clump(new Vector3(0, 3.85f, 0), new Vector3(2.3f, 2.1f, 2.3f), Leaves)
        .Clump(new Vector3(0.85f, 3.15f, 0.2f), new Vector3(1.6f, 1.3f, 1.6f), Color.Hex(0x7CBE58))
        .Clump(new Vector3(-0.8f, 3.2f, -0.3f), new Vector3(1.6f, 1.4f, 1.7f), Color.Hex(0x509C54))
        .Build();

    public static readonly Mesh Planter = new MeshBuilder()
        .Paint(Palette.Slate).Block(Vector3.Zero, new Vector3(0.44f, 0.45f, 1), 0.025f)
        .Clump(new Vector3(0, 0.58f, -0.26f), new Vector3(0.52f, 0.5f, 0.56f), Leaves, sides: 6, bands: 3)
        .Clump(new Vector3(0, 0.64f, 0.2f), new Vector3(0.54f, 0.62f, 0.62f), Color.Hex(0x7CBE58), sides: 6, bands: 3)
        .Build();

    /// <summary>A rough ball that is darker underneath.</summary>
    public static MeshBuilder Clump(
        this MeshBuilder mesh, Vector3 center, Vector3 size, Color color, int sides = 8, int bands = 5)
    {
        Vector3 Point(int band, int side)
        {
            // Band 0 is the top and the last band the bottom, where ring is 0 and all sides fall
            // on one point.
            var (ring, height) = float.SinCosPi((float)band / bands);
            // Each band is turned half a side further than the one above, which staggers the
            // corners. The remainder makes the last side end exactly on the first.
            var (sin, cos) = float.SinCosPi((2f * (side % sides) + band) / sides);
            // Swells or shrinks the ring by up to 9%, and not at all at the poles. The center's X
            // varies it, so the tree's three clumps differ yet come out the same each time.
            var roughness = 1 + 0.09f * ring * MathF.Sin(side % sides * 4.7f + band * 2.3f + center.X * 9);
            return center + new Vector3(sin * ring, height, cos * ring) * size * roughness / 2;
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var outward = (a + b + c) / 3 - center;
            mesh.Paint(color.Shaded(0.94f + 0.25f * outward.Y / size.Y)).Polygon(outward, a, b, c);
        }

        // Only inner bands are visited, each giving one triangle up and one down per side: 8 sides
        // and 5 bands make 64. Fewer than 2 bands would give nothing.
        for (var band = 1; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                Facet(Point(band, side), Point(band, side + 1), Point(band - 1, side + 1));
                Facet(Point(band, side), Point(band, side + 1), Point(band + 1, side));
            }
        }

        return mesh;
    }
}
