/*
 * Ties a mess to its tool: Cleaner looks for equal values.
 */
namespace Halvecroft.Marlowick;

public enum CleaningToolType
{
    BroomIndoor,
    BroomOutdoor,
    Mop,
}
