/*
 * Selects the hair or hat in HeadModel; Balding also alters FaceArt's hairline.
 */
namespace Halvecroft.Marlowick.Content;

public enum HairStyle
{
    Short,
    Quiff,
    Balding,
    Curls,
    Bob,
    Long,
    Bun,
    Ponytail,
    Beanie,
    Cap,
}
