/*
 * Names the curves that Easing.At computes; Linear falls to its default and returns t unchanged.
 */
namespace Halvecroft.Marlowick.Engine;

public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutQuint,
    InOutSine,
}
