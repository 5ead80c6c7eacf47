/*
 * Assembles the closed shop and its street as a still scene and adds a Backdrop component that
 * brings it to life. Build hands the component the same sun and eye that it puts into the tree.
 * OnCreate then sets the atmosphere and the glowing materials, and OnFrame lets the eye drift
 * around Standpoint.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The shop and its street at dusk, with no rules, to stand behind the main menu.</summary>
public sealed class Backdrop : Component
{
    private const float SunPitch = 187;
    private const float SwaySeconds = 40;

    private static readonly Vector3 Standpoint = new(7, 1.7f, -10.6f);
    private static readonly float[] ShelvingPlaces = [-6.1f, -4.9f, -3.7f, 1.7f, 2.9f, 4.1f, 5.3f];

    private float seconds;

    public required Light sun { private get; init; }
    public required Node eye { private get; init; }

    public static Node Build(string shopName)
    {
        var sun = new Node("Sun").Turned(SunPitch, -90).Add(new Light { Kind = LightKind.Directional });
        var eye = new Node("Eye").With(new VirtualCamera { FieldOfView = 52 });
        return new Node("Backdrop").With(new Backdrop { sun = sun, eye = eye }).With(
            sun.Node,
            eye,
            Scenery.Build(),
            StreetFurniture.NightLights(),
            ShopfrontModel.Name(shopName),
            DoorModels.WestHinge.Place(DoorModels.Entrance()),
            DoorModels.EastHinge.Place(DoorModels.Entrance()),
            DoorModels.StockroomHinge.Place(DoorModels.Stockroom()),
            DoorModels.Sign(),
            ExpansionModels.ClosedWing(),
            StockedShelving());
    }

    protected override void OnCreate()
    {
        Host.Atmosphere.Sun = sun;
        Host.Atmosphere.FogColor = Scenery.NightFog;
        // The materials belong to Finishes and are shared, so this reaches whatever else uses
        // them.
        foreach (var material in Finishes.GlowingAtNight)
            material.IsEmitting = true;
    }

    protected override void OnFrame()
    {
        seconds += Time.RealDelta;
        // One full swing takes SwaySeconds. After 10 seconds sway is 1, with X at 7.6 and yaw at
        // -44.5; after 30 it is -1, with 6.4 and -41.5.
        var sway = float.SinPi(2 * seconds / SwaySeconds);
        eye.At(Standpoint + Vector3.UnitX * sway * 0.6f).Turned(pitch: -11, yaw: -43 - sway * 1.5f);
    }

    private static Node StockedShelving()
    {
        var unit = ShelvingModels.Tall(columns: 1);
        var goods = ProductCatalogue.All.Where(product => product.Section == Section.Shelf).Take(9).ToList();
        // Numbers the bays across all units, so the goods continue from one unit to the next and
        // start again after the last. With 4 bays each, unit 1 would begin at product 4. At least
        // one shelf product is needed, as the remainder by zero throws.
        return new Node("Shelving").With(ShelvingPlaces.Select((x, place) => new Spot(x, 1.9f, 180)
            .Place(SceneryParts.Model("Unit", unit.Body, unit.Material))
            .With(unit.Bays.SelectMany((bay, level) => Row(bay, goods[(place * unit.Bays.Count + level) % goods.Count])))));
    }

    private static IEnumerable<Node> Row(Bay bay, Product product)
    {
        // Only whole pieces count, and they are spread evenly: 3 pieces stand at -1/3, 0 and 1/3
        // of the bay's width. A product wider than the bay gives an empty row.
        var count = (int)(bay.Size.X / product.Size.X);
        return Enumerable.Range(0, count).Select(i => product.Model!.Build().Node
            .At(bay.Floor + new Vector3((i + 0.5f) / count - 0.5f, 0, 0.25f) * bay.Size));
    }
}
