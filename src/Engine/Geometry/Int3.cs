namespace Halvecroft.Marlowick.Engine;

/// <summary>A count along each axis.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public int Volume => X * Y * Z;
}
