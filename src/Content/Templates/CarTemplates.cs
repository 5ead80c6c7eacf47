namespace Halvecroft.Marlowick.Content;

/// <summary>The cars that drive past the shop.</summary>
public static class CarTemplates
{
    // All are equally fast, since a car never brakes for the one ahead.
    private const float Speed = 8;

    public static IReadOnlyList<Template<Car>> All { get; } =
    [
        Make("Red hatchback", CarShape.Hatchback, Palette.Red),
        Make("Mint hatchback", CarShape.Hatchback, Color.Hex(0x7FD6BE)),
        Make("Saloon", CarShape.Saloon, Color.Hex(0x4A86D8)),
        Make("Taxi", CarShape.Taxi, Color.Hex(0xFFC53D)),
        Make("Van", CarShape.Van, Palette.Mist),
        Make("Pickup", CarShape.Pickup, Color.Hex(0xE8813A)),
    ];

    private static Template<Car> Make(string name, CarShape shape, Color paint)
    {
        var model = new CarModel(shape, paint);
        return new Template<Car>(name, () => model.Build(out var wheels).Add(new Car
        {
            speed = Speed,
            wheels = wheels,
            engineSound = SoundLibrary.CarEngine,
            sfxMixer = SoundLibrary.EffectsGroup,
        }));
    }
}
