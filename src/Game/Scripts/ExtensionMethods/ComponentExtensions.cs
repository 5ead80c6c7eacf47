namespace Halvecroft.Marlowick;

/// <summary>Helpers for references that may outlive what they point to.</summary>
public static class ComponentExtensions
{
    public static T? UnlessDestroyed<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
