namespace Halvecroft.Marlowick.Content;

internal enum RoofShape
{
    /// <summary>The ridge runs along the street.</summary>
    Pitched,

    /// <summary>The pointed end faces the street.</summary>
    Gabled,
    Flat,
}
