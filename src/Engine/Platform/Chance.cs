namespace Halvecroft.Marlowick.Engine;

/// <summary>The one source of randomness, so that a seed replays a game.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Fraction() => random.NextSingle();

    public float Between(float least, float most) => least + (most - least) * Fraction();

    /// <summary>From 0 up to, but not including, the count.</summary>
    public int Below(int count) => random.Next(count);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
