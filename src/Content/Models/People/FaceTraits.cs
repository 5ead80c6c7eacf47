/*
 * Flags for FaceArt, which combine: Grin with Glasses is 9.
 */
namespace Halvecroft.Marlowick.Content;

[Flags]
public enum FaceTraits
{
    None = 0,
    Grin = 1,
    Lashes = 2,
    Freckles = 4,
    Glasses = 8,
    Moustache = 16,
    Beard = 32,
}
