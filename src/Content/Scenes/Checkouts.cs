/*
 * Builds a numbered counter at each spot of FloorPlan.Counters, with its collider, screen, camera
 * and lamp. Counter works in the counter's own space, with the customer at positive Z and the
 * cashier at negative Z, and the spot then turns the whole. The label, camera and cashier point
 * are created first because each is used twice: as a reference in CheckoutCounter and as a part of
 * the tree.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The checkout counters, numbered from the entrance.</summary>
public static class Checkouts
{
    private const float ScreenMargin = 0.022f;

    /// <summary>
    /// One material for the lights of all counters, so a change to it shows on each of them.
    /// </summary>
    private static readonly Material Glowing = new() { IsUnlit = true };

    public static Node Build() =>
        new Node("Checkouts").With(FloorPlan.Counters.Select((spot, index) => spot.Place(Counter(index + 1))));

    private static Node Counter(int number)
    {
        var size = CounterModel.Size;
        // The margin is taken off twice, once for each edge, which leaves the text 0.044 smaller
        // than the screen both ways.
        var monitor = new WorldLabel
        {
            Size = CounterModel.ScreenSize - new Vector2(2 * ScreenMargin),
            FontSize = 0.045f,
            Weight = FontWeight.SemiBold,
            Alignment = Alignment.Center,
            VerticalAlignment = Alignment.Start,
            Wraps = true,
        };
        // The camera's node starts inactive, so this priority, higher than the -1 of the player's
        // eyes, has no effect until the node is switched on.
        var camera = new VirtualCamera { FieldOfView = 56, Priority = 1 };
        var cashierPoint = new Node("Cashier point").At(0, 0, -0.68f);

        return new Node($"Counter {number}")
            .With(
                new MeshRenderer(CounterModel.Body),
                new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size },
                new CheckoutCounter
                {
                    checkoutPoint = new(0, 0, 0.76f),
                    liningDirection = new(0.6f, 0, 0.8f),
                    packingPoint = CounterModel.Bag + Vector3.UnitY * 0.1f,
                    moneyPoint = CounterModel.Mat + new Vector3(0, 0.004f, 0.15f),
                    placementBounds = new Bounds(CounterModel.Mat, new(0.68f, 0, 0.46f)),
                    moneySprites = MoneyArt.Pieces,
                    monitorText = monitor,
                    cashierPoint = cashierPoint,
                    cashierCamera = camera,
                })
            .With(
                Shadows.Under(new(size.X, size.Z)),
                new Node("Lights").With(new MeshRenderer(CounterModel.Lights, Glowing)),
                new Node("Monitor").At(CounterModel.Screen).Turned(CounterModel.ScreenAngles.X, CounterModel.ScreenAngles.Y)
                    .With(new Node("Text").At(0, -0.006f, -0.004f).With(monitor)),
                new Node("Camera") { IsActive = false }.At(0.08f, 1.72f, -1.22f).Turned(pitch: 20).With(camera),
                LaneNumber(number),
                cashierPoint);
    }

    private static Node LaneNumber(int number)
    {
        // Drawn anew for each counter, since the number is part of the picture; the lamp therefore
        // needs its own material as well.
        var face = Artwork.Compose("0 0 100 100", $"""
            <rect width="100" height="100" fill="{Palette.Amber.ToHexRgb()}"/>
            <text x="50" y="78" font-size="78" text-anchor="middle" fill="{Palette.Ink.ToHexRgb()}">{number}</text>
            """, Artwork.BoldLettering);

        var faces = new MeshBuilder();
        var (center, size) = (Vector3.UnitZ * (CounterModel.LampSize.Z / 2 + 0.002f), CounterModel.LampSize.AsVector2() * 0.8f);
        // Runs for 0 and 180 degrees. Turning the face, rather than showing its back, keeps the
        // number readable from both sides; the 0.002 keeps it clear of the lamp's surface.
        for (var yaw = 0; yaw < 360; yaw += 180)
            faces.At(Vector3.Zero, new(0, yaw, 0), side => side.Face(center, size, Rect.Unit));

        return new Node("Lane number").At(CounterModel.Lamp)
            .With(new MeshRenderer(faces.Build(), new Material { Texture = face.Texture, IsUnlit = true }));
    }
}
