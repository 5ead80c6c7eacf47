namespace Halvecroft.Marlowick.Engine;

/// <summary>A corner of a quad of the interface. Four in a row, clockwise from the top left, make one.</summary>
/// <param name="Position">In pixels on the screen, or in metres in the world.</param>
/// <param name="Color">Premultiplied sRGB.</param>
/// <param name="Texel">In the atlas's pixels; negative for a plain colour.</param>
/// <param name="Offset">From the centre of the outline, in pixels.</param>
/// <param name="Outline">What of the quad is covered.</param>
public readonly record struct QuadCorner(Vector3 Position, Vector4 Color, Vector2 Texel, Vector2 Offset, Outline Outline);
