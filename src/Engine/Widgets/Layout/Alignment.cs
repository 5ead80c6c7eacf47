/*
 * Orders the placements so that their values, 0, 1 and 2, count halves of the spare room.
 */
namespace Halvecroft.Marlowick.Engine;

public enum Alignment
{
    Start,
    Center,
    End,
}
