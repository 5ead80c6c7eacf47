namespace Halvecroft.Marlowick.Content;

/// <summary>One house of a terrace.</summary>
internal sealed record House(float Width, int Storeys, Color Wall, Color Accent, RoofShape Roof)
{
    public const float GroundFloorHeight = 3.3f;
    public const float StoreyHeight = 2.7f;

    public bool IsBrick { get; init; }

    /// <summary>What the sign says, if the ground floor is a shop.</summary>
    public string? Trade { get; init; }

    /// <summary>The width of the passage through which the road runs, if it does.</summary>
    public float Archway { get; init; }

    public float Height => GroundFloorHeight + (Storeys - 1) * StoreyHeight + 0.2f;
}
