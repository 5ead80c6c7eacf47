/*
 * Numbers the loaded typefaces, whose font files its member names pick.
 */
namespace Halvecroft.Marlowick.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
