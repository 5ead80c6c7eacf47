namespace Halvecroft.Marlowick.Engine;

/// <summary>An area of the atlas, and where its top left corner lies from the point that it is drawn at.</summary>
internal readonly record struct Sprite(Rect Texels, Vector2 Offset);
