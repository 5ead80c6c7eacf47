/*
 * Puts together the desk, chair and computer, and connects them to the PC component on the desk's
 * own node. The colliders sit on that node too, while the boot text and the camera hang below the
 * computer and move with it. PC gets the same label and camera objects, along with the products of
 * the daily rewards as its free order.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The desk with the ordering computer. A tap anywhere on it boots the computer.</summary>
public static class ComputerDesk
{
    private const float ViewingDistance = 0.9f;
    /// <summary>
    /// Height of the desk's collider, which goes beyond the desk top to take in the monitor.
    /// </summary>
    private const float MonitorTop = 1.42f;

    /// <summary>
    /// Rasterized once, when the class is first used, and then shared by each desk that is built.
    /// </summary>
    private static readonly Material Glow = Prints.MaterialOf(Artwork.Get("Shop/wallpaper").Rasterize(768), isUnlit: true);

    public static Node Build()
    {
        var bootText = new WorldLabel
        {
            Size = ComputerModel.ScreenSize * 0.92f,
            FontSize = 0.036f,
            LineHeight = 1.5f,
            TagUnit = 0.125f,
            Alignment = Alignment.Center,
        };
        var gifts = DailyReward.All.Select(day => day.Product).ToList();
        var camera = new VirtualCamera { FieldOfView = 45, Priority = 1 };
        var computer = SceneryParts.Model("Computer", ComputerModel.Body).At(0, DeskModel.Size.Y, 0).With(
            SceneryParts.Model("Lights", ComputerModel.Lights, Glow),
            FacingTheScreen("Boot Text", 0.003f).With(bootText),
            FacingTheScreen("Monitor Camera", ViewingDistance).With(camera).Hidden());

        return FloorPlan.Desk.Marker("Computer Desk")
            .With(
                SceneryParts.Model("Desk", DeskModel.Body),
                computer,
                Shadows.Under(new Vector2(DeskModel.Size.X, DeskModel.Size.Z)),
                Shadows.Under(new Vector2(0.35f)).At(DeskModel.Chair))
            .With(
                Standing(Vector3.Zero, DeskModel.Size with { Y = MonitorTop }),
                Standing(DeskModel.Chair, new Vector3(0.56f, 1, 0.56f)),
                new PC { monitorCamera = camera, monitorText = bootText, freeOrder = gifts });
    }

    /// <summary>
    /// Text and camera are both turned to look back along -Z, so the camera reads the text the
    /// right way round. Only the distance differs: 0.003 keeps the text off the glass.
    /// </summary>
    private static Node FacingTheScreen(string name, float distance) =>
        new Node(name).At(ComputerModel.Screen + Vector3.UnitZ * distance).Turned(yaw: 180);

    /// <summary>
    /// Takes the point on the floor and raises the centre by half the height: the desk's box, 1.42
    /// high, is centred at 0.71.
    /// </summary>
    private static BoxCollider Standing(Vector3 foot, Vector3 size) =>
        new() { Center = foot + Vector3.UnitY * size.Y / 2, Size = size };
}
