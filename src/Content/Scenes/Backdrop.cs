namespace Halvecroft.Marlowick.Content;

/// <summary>The shop and its street at dusk, with no rules, to stand behind the main menu.</summary>
public sealed class Backdrop : Component
{
    private const float SunPitch = 187;
    private const float SwaySeconds = 40;

    private static readonly Vector3 Standpoint = new(7, 1.7f, -10.6f);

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
            ExpansionModels.ClosedWing());
    }

    protected override void OnCreate()
    {
        Host.Atmosphere.Sun = sun;
        Host.Atmosphere.FogColor = Scenery.NightFog;
        foreach (var material in Finishes.GlowingAtNight)
            material.IsEmitting = true;
    }

    protected override void OnFrame()
    {
        seconds += Time.RealDelta;
        var sway = float.SinPi(2 * seconds / SwaySeconds);
        eye.At(Standpoint + Vector3.UnitX * sway * 0.6f).Turned(pitch: -11, yaw: -43 - sway * 1.5f);
    }
}
