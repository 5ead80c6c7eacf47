/*
 * Turns a list of houses into two meshes, one for the walls and one for the lit panes, which need
 * a material of their own. The constructor walks along the row and calls Add for each house; Add
 * draws the masonry, the upper windows, the ground floor and the roof into the shared builders.
 * Both meshes are finished when the constructor ends, and Build only wraps them in nodes, together
 * with lettering for the trades collected on the way.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

/// <summary>A row of houses that face +Z, centred on its spot and built once into a few meshes.</summary>
internal sealed partial class Terrace
{
    private const float Depth = 9;

    private static readonly Color Trim = Color.Hex(0xF6F1E8);
    private static readonly Color Stone = Color.Hex(0x9A9AA2);

    private readonly Spot spot;
    private readonly MeshBuilder walls = new();
    private readonly MeshBuilder litPanes = new();
    private readonly List<(float X, string Text)> signs = [];
    private readonly Mesh wallMesh;
    private readonly Mesh litPaneMesh;
    private int paneCount;

    public Terrace(Spot spot, params House[] houses)
    {
        this.spot = spot;
        // Starts half the total width to the left, so the row is centred. Widths of 6, 4 and 8
        // start at -9 and put the middles at -6, -1 and 5.
        var left = -houses.Sum(house => house.Width) / 2;
        foreach (var house in houses)
        {
            var middle = left + house.Width / 2;
            // Both builders have to be moved together, since Sash puts the frame into one and the
            // lit pane into the other. Add reaches them through the fields, so the arguments are
            // ignored.
            walls.At(Vector3.UnitX * middle, _ => litPanes.At(Vector3.UnitX * middle, _ => Add(house)));
            if (house.Trade is { } trade)
                signs.Add((middle, trade));
            left += house.Width;
        }

        (wallMesh, litPaneMesh) = (walls.Build(), litPanes.Build());
    }

    public Node Build() => spot.Place(Model("Terrace", wallMesh, Finishes.Bricks))
        .With(Model("Lit panes", litPaneMesh, Finishes.LitPane))
        .With(signs.Select(sign => Prints.Lettering(sign.Text, 0.42f, Trim).At(sign.X, 3.1f, 0.14f)));

    private void Add(House house)
    {
        var (half, height) = (house.Width / 2, house.Height);
        // Above an archway the wall starts at ArchHeight, and the strips beside the opening are
        // added separately below.
        var sill = house.Archway > 0 ? ArchHeight : 0;
        walls.Paint(house.Wall).Shaded(vertex => 0.88f + 0.12f * vertex.Position.Y / height, wall =>
        {
            Masonry(house, -half, sill, half, height);
            // The two panels cover the same side wall with one edge reversed, so that one faces
            // outwards and the other inwards.
            wall.BothSides(side => side.Panel(new Vector3(half, height, -Depth), Vector3.UnitZ * Depth, -Vector3.UnitY * height)
                .Panel(new Vector3(half, height, 0), -Vector3.UnitZ * Depth, -Vector3.UnitY * height));
            if (house.Archway > 0)
                wall.BothSides(_ => Masonry(house, house.Archway / 2, 0, half, ArchHeight));
        });

        // A bay needs 1.9 of width, rounded down: a house 6 wide has 3, and one narrower than 1.9
        // has none.
        var bays = (int)(house.Width / 1.9f);
        // The extra 0.15 draws the bays together, away from the corners. For a width of 6 they are
        // at about -1.9, 0 and 1.9.
        float Bay(int bay) => (bay - (bays - 1) / 2f) * house.Width / (bays + 0.15f);
        // Storey 0 is the ground floor. An archway reaches into the one above, so windows start a
        // storey higher there.
        for (var storey = house.Archway > 0 ? 2 : 1; storey < house.Storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
                Window(house, Bay(bay), House.GroundFloorHeight + (storey - 1) * House.StoreyHeight + 1.4f);
        }

        if (house.Archway > 0)
            Archway(house);
        else if (house.Trade is not null)
            Shop(house);
        else
            Home(house, [.. Enumerable.Range(0, bays).Select(Bay)]);
        Roof(house);
    }

    private void Masonry(House house, float left, float bottom, float right, float top)
    {
        if (house.IsBrick)
            walls.Brickwork(left, bottom, right, top);
        else
            walls.Wall(left, bottom, right, top);
    }

    private void Roof(House house)
    {
        var (half, eaves) = (house.Width / 2, house.Height);
        var tiles = house.IsBrick ? Color.Hex(0x566078) : Color.Hex(0xB9634B);
        walls.Paint(Trim).Box(Span(-half, eaves - 0.22f, -0.1f, half, eaves, 0.2f));
        switch (house.Roof)
        {
            case RoofShape.Pitched:
                // Turned by 90 degrees, the outline's first number is the distance behind the
                // front, with the eaves jutting out 0.35 and the ridge 3 back. The second body is
                // lower but 0.02 longer, so its ends show as gables in the wall's colour below the
                // tiles.
                walls.Paint(tiles).At(new Spot(0, 0, 90), roof => roof
                    .Extrude(Vector3.UnitY * eaves, house.Width, new(-0.35f, 0), new(3, 2.9f), new(Depth, 0))
                    .Paint(house.Wall)
                    .Extrude(Vector3.UnitY * eaves, house.Width + 0.02f, new(0.05f, 0), new(3, 2.55f), new(Depth - 0.7f, 0)));
                walls.Paint(house.Wall).Block(new Vector3(0, eaves + 0.3f, -1.1f), new Vector3(1.2f, 1.3f, 1.8f))
                    .Paint(tiles.Shaded(0.85f))
                    .Extrude(new Vector3(0, eaves + 1.6f, -1.2f), 2.3f, new(-0.8f, 0), new(0.8f, 0), new(0, 0.55f));
                // The dormer is 1.8 deep around Z = -1.1, which puts its front at -0.2, where the
                // window goes.
                Sash(new Vector3(0, eaves + 1.05f, -0.2f), new Vector2(0.65f, 0.75f));
                // The foot is sunk about 1 into the roof, which is some 2.4 high at this depth, so
                // no gap opens on the slope.
                Chimney(new Vector3(half - 0.7f, eaves + 1.4f, -2.4f));
                break;

            case RoofShape.Gabled:
                var rise = half * 0.85f;
                // The gable is flush with the front wall, while the tiles are moved 0.3 forward to
                // overhang it.
                walls.Paint(house.Wall)
                    .Extrude(new Vector3(0, eaves, -Depth / 2), Depth, new(-half, 0), new(half, 0), new(0, rise))
                    .Paint(tiles).BothSides(slope => slope.Extrude(
                        new Vector3(0, eaves, 0.3f - Depth / 2), Depth, new(0, rise), new(half, 0), new(half, 0.28f),
                            new(0, rise + 0.28f)));
                Sash(new Vector3(0, eaves + rise * 0.36f, 0), new Vector2(0.65f, 0.8f));
                break;

            case RoofShape.Flat:
                walls.Paint(house.Wall).Box(Span(-half, eaves, -Depth, half, eaves + 0.55f, 0))
                    .Paint(Trim).Box(Span(-half, eaves + 0.55f, -Depth, half, eaves + 0.68f, 0.1f));
                Chimney(new Vector3(0.9f - half, eaves, -1.2f));
                break;
        }
    }

    private void Chimney(Vector3 foot) => walls
        .Paint(Palette.Brick).Block(foot, new Vector3(0.6f, 2, 0.6f))
        .Paint(Stone).Block(foot + Vector3.UnitY * 2, new Vector3(0.74f, 0.14f, 0.74f));
}
