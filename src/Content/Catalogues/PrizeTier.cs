namespace Halvecroft.Marlowick.Content;

/// <summary>A prize of the machine, and the chance that an attempt at it wins.</summary>
public sealed record PrizeTier(Picture Picture, int Money, float Percent)
{
    /// <summary>The lowest first.</summary>
    public static IReadOnlyList<PrizeTier> All { get; } =
    [
        new(Artwork.Get("Prizes/coins"), Money: 150, Percent: 50),
        new(Artwork.Get("Prizes/notes"), Money: 300, Percent: 45),
        new(Artwork.Get("Prizes/sack"), Money: 600, Percent: 40),
        new(Artwork.Get("Prizes/chest"), Money: 1000, Percent: 30),
    ];
}
