namespace Halvecroft.Marlowick.Content;

/// <summary>The shelves and rack levels of furniture, with their tags and labels.</summary>
internal static class BayFittings
{
    private const float CardDepth = 0.006f;
    private const float IconSide = 0.11f;
    private const float LabelSide = IconSide + 0.015f;
    private const float LabelOffset = 0.275f;
    private const float NarrowShelf = 0.8f;

    private static readonly Vector2 PriceCard = new(0.41f, 0.068f);
    private static readonly Mesh PriceBacking = Card(PriceCard, Color.Hex(0xFFE58A));
    private static readonly Mesh LabelBacking = Card(new Vector2(LabelSide), Color.White);
    private static readonly Mesh RackBacking = Card(new Vector2(0.3f, LabelSide), Color.White);

    public static Node Shelf(Bay bay)
    {
        var price = Text(PriceCard - new Vector2(0.02f, 0), fontSize: 0.05f);
        var icon = Icon();

        // The label is taller than the price, and rises from the same foot, so that it stays within the bay's reach.
        var label = new Node("Label").At(-LabelOffset, (LabelSide - PriceCard.Y) / 2, -CardDepth)
            .With(new MeshRenderer(LabelBacking, Finishes.Luminous)).With(Printed(icon));
        var tag = Facing(bay, "Tag").With(new MeshRenderer(PriceBacking, Finishes.Luminous)).With(Printed(price), label);

        // On a narrow shelf the price moves aside, to leave room for the label.
        if (bay.Size.X < NarrowShelf)
            tag.LocalPosition -= Vector3.UnitX * IconSide * 0.6f;

        var shelf = new Shelf { infoText = price, restockLabel = label, iconRenderer = icon, room = bay.Size };
        return new Node("Bay").With(Room(bay, "Shelf").With(shelf), tag);
    }

    public static Node RackLevel(Bay bay)
    {
        var amount = Text(new Vector2(0.16f, IconSide), fontSize: 0.085f);
        var icon = Icon();
        var label = Facing(bay, "Label").With(new MeshRenderer(RackBacking)).With(Printed(icon, -0.085f), Printed(amount, 0.06f));

        var level = new Rack { label = label, iconRenderer = icon, amountText = amount, room = bay.Size };
        return new Node("Bay").With(Room(bay, "Level").With(level), label);
    }

    // The box takes in the front edge under the floor, so that aiming at the tag finds this bay and not the one below.
    // The goods are laid out in the first box, and a second one reaches out to the tag: the card and the rail under it
    // stand before the room, and a look at their lower edge would otherwise pass under it into the next bay down.
    private static Node Room(Bay bay, string name)
    {
        var room = bay.Size + Vector3.UnitY * bay.Edge;
        var middle = Vector3.UnitY * (bay.Size.Y - bay.Edge) / 2;
        var front = Quaternion.Inverse(Rotations.Euler(bay.Tilt, 0, 0)).Turn(bay.Tag - bay.Floor).Z - room.Z / 2;
        var node = new Node(name).At(bay.Floor).Turned(bay.Tilt).With(new BoxCollider { Size = room, Center = middle });
        if (front > 0)
        {
            node.Add(new BoxCollider
            {
                Size = room with { Z = front },
                Center = middle + Vector3.UnitZ * (room.Z + front) / 2,
                IsTrigger = true,
            });
        }

        return node;
    }

    // Labels and sprites are read along their +Z, which is against the way that the furniture faces.
    private static Node Facing(Bay bay, string name) => new Node(name).At(bay.Tag).Turned(yaw: 180);

    private static Node Printed(Component print, float x = 0) => new Node("Print").At(x, 0, -CardDepth - 0.002f).With(print);

    private static SpriteRenderer Icon() => new() { Size = new Vector2(IconSide) };

    private static WorldLabel Text(Vector2 size, float fontSize) =>
        new() { Size = size, FontSize = fontSize, Color = Palette.Ink, Alignment = Alignment.Center, Weight = FontWeight.Bold };

    private static Mesh Card(Vector2 size, Color color) => new MeshBuilder()
        .Paint(color).Panel(new Vector3(-size.X / 2, size.Y / 2, -CardDepth), Vector3.UnitX * size.X, -Vector3.UnitY * size.Y)
        .Build();
}
