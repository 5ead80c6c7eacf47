/*
 * Adds the windows, doors, shopfronts and archways of a house to the builders that the whole
 * terrace shares. Add calls these methods while both builders are moved to the middle of the
 * house, so X = 0 is that middle, the front wall is at Z = 0 and the inside lies at negative Z.
 * Windows and shop panes all go through Sash, which advances paneCount; the order in which they
 * are drawn therefore decides which are lit and which get flowers.
 */
using static Halvecroft.Marlowick.Content.SceneryParts;

namespace Halvecroft.Marlowick.Content;

internal sealed partial class Terrace
{
    public const float ArchHeight = 4.4f;

    /// <summary>How far a passage can be seen into. Cars appear and vanish beyond that.</summary>
    public const float ArchDepth = 5;

    private static readonly Color PaneBlue = Color.Hex(0x7FA3C4);
    /// <summary>
    /// This region and ShopShelves do not overlap, so curtains and shop shelves can share the one
    /// material of the lit panes.
    /// </summary>
    private static readonly Rect Curtains = new(0, 0, 0.33f, 1);
    private static readonly Rect ShopShelves = new(0.34f, 0, 0.66f, 1);

    private void Window(House house, float x, float y)
    {
        // Comes first, because the flower box below depends on the count that Sash has just
        // advanced for this window.
        Sash(new Vector3(x, y, 0), new Vector2(0.85f, 1.35f));
        walls.Paint(Trim).Block(new Vector3(x, y - 0.84f, 0.06f), new Vector3(1.15f, 0.09f, 0.16f));
        if (house.IsBrick)
            walls.Face(new Vector3(x, y + 0.85f, 0.02f), new Vector2(1.2f, 0.2f));
        else if (house.Roof == RoofShape.Pitched)
            walls.Paint(house.Accent).Face(new Vector3(x, y, 0.012f), new Vector2(1.6f, 1.4f));
        else if (paneCount % 2 == 0)
            FlowerBox(new Vector3(x, y - 0.75f, 0.16f), house.Accent);
    }

    private void Sash(Vector3 center, Vector2 size, bool isShop = false)
    {
        // Frame, pane and glazing bars are stacked at 0.025, 0.04 and 0.055 in front of the wall,
        // so that none cuts into another.
        walls.Paint(Trim).Face(center + Vector3.UnitZ * 0.025f, size + new Vector2(0.16f))
            .Face(center + Vector3.UnitZ * 0.055f, size with { X = 0.05f })
            .Face(center + new Vector3(0, size.Y * 0.2f, 0.055f), size with { Y = 0.05f });

        // A pattern that is too long to be noticed decides who is at home.
        var isLit = ++paneCount * 5 % 13 < 7;
        var pane = center + Vector3.UnitZ * 0.04f;
        if (isShop)
            litPanes.Paint(Color.Hex(0xB4C4D2)).Face(pane, size, ShopShelves);
        else if (isLit)
            litPanes.Paint(PaneBlue).Face(pane, size, Curtains);
        else
            walls.Paint(PaneBlue.Shaded(0.72f)).Face(pane, size);
    }

    private void FlowerBox(Vector3 foot, Color color) => walls
        .Paint(color).Block(foot, new Vector3(0.95f, 0.16f, 0.2f))
        .Clump(foot + new Vector3(-0.22f, 0.2f, 0), new Vector3(0.55f, 0.26f, 0.26f), Greenery.Leaves, sides: 5, bands: 2)
        .Clump(foot + new Vector3(0.22f, 0.2f, 0), new Vector3(0.55f, 0.3f, 0.26f), Greenery.Blossom, sides: 5, bands: 2);

    private void Door(float x, Color color) => walls
        .Paint(Trim).Block(new Vector3(x, 0, 0.02f), new Vector3(1.25f, 2.4f, 0.14f))
        .Paint(color).Face(new Vector3(x, 1.14f, 0.1f), new Vector2(0.98f, 2.2f))
        .Paint(color.Shaded(0.8f)).Face(new Vector3(x, 0.6f, 0.11f), new Vector2(0.66f, 0.66f))
        .Paint(PaneBlue).Face(new Vector3(x, 1.68f, 0.11f), new Vector2(0.66f, 0.75f))
        .Paint(Palette.Amber).Box(new Vector3(x + 0.38f, 1.1f, 0.12f), new Vector3(0.06f));

    private void Home(House house, float[] bays)
    {
        var half = house.Width / 2;
        walls.Paint(Stone).Box(Span(-half, 0, 0, half, 0.55f, 0.05f))
            .Paint(Trim).Box(Span(-half, House.GroundFloorHeight - 0.12f, 0, half, House.GroundFloorHeight, 0.07f));
        for (var bay = 0; bay < bays.Length; bay++)
        {
            // The door takes the middle bay, or the one left of the middle if their number is
            // even: bay 1 of 3, and also bay 1 of 4. A single bay is all door.
            if (bay == (bays.Length - 1) / 2)
                Door(bays[bay], house.Accent);
            else
                Window(house, bays[bay], 1.8f);
        }
    }

    private void Shop(House house)
    {
        var half = house.Width / 2 - 0.25f;
        walls.Paint(house.Accent.Shaded(0.8f)).Box(Span(-half, 0, 0, half, 2.8f, 0.015f))
            .Box(Span(-half - 0.08f, 2.8f, 0, half + 0.08f, 3.4f, 0.14f), 0.02f);
        Door(half - 0.85f, house.Accent);

        // What the door at the right end leaves over is halved. In a house 6 wide, half is 2.75
        // and width 1.8, so the panes are 1.6 wide with centres at -1.65 and 0.15.
        var width = (2 * half - 1.9f) / 2;
        for (var pane = 0; pane < 2; pane++)
            Sash(new Vector3(0.2f - half + width * (pane + 0.5f), 1.55f, 0), new Vector2(width - 0.2f, 1.7f), isShop: true);
        // The two panes are centred on -0.75 whatever the width of the house, because half cancels
        // out.
        walls.Awning(new Vector3(-0.75f, 2.8f, 0), 2 * width + 0.2f, house.Accent);
    }

    private void Archway(House house)
    {
        var half = house.Archway / 2;
        // A quarter of an ellipse, from the side of the opening at step 0 to its crown at step 6.
        // Without grow it rises from 2.7 to 4.3, just below ArchHeight.
        Vector2 Curve(int step, float grow) =>
            new((half + grow) * float.CosPi(step / 12f), ArchHeight - 1.7f + (1.6f + grow) * float.SinPi(step / 12f));
        var soffit = Enumerable.Range(0, 7).Select(step => Curve(step, -0.02f)).ToArray();

        // Add leaves a rectangular opening. The first outline fills its corner above the curve;
        // the second is the trim, up the inner curve and back down the outer one, hence 6 - step,
        // as the outline would otherwise cross itself.
        walls.BothSides(side => side
            .Paint(Trim.Shaded(0.88f))
            .Extrude(Vector3.UnitZ * -0.2f, 0.4f, [.. soffit, new(0, ArchHeight), new(half, ArchHeight)])
            .Paint(Trim).Extrude(Vector3.Zero, 0.24f,
                [new(half - 0.04f, 0), .. Enumerable.Range(0, 7).Select(step => Curve(step, -0.04f)),
                    .. Enumerable.Range(0, 7).Select(step => Curve(6 - step, 0.35f)), new(half + 0.35f, 0)]));

        // The passage has corners only at its mouth and its far end, so the light blends from 0.75
        // to 0.12 along its depth. The face at the end closes it.
        walls.Paint(Stone).Shaded(vertex => vertex.Position.Z < -1 ? 0.12f : 0.75f, passage => passage
            .BothSides(side =>
                side.Panel(new Vector3(half, ArchHeight, 0), -Vector3.UnitZ * ArchDepth, -Vector3.UnitY * ArchHeight))
            .Panel(new Vector3(-half, ArchHeight, -ArchDepth), Vector3.UnitX * 2 * half, Vector3.UnitZ * ArchDepth)
            .Face(new Vector3(0, ArchHeight / 2, -ArchDepth), new Vector2(2 * half, ArchHeight)));
    }
}
