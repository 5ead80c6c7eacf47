/*
 * Selects the leg meshes; Trousers, being zero, is Look's default.
 */
namespace Halvecroft.Marlowick.Content;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
