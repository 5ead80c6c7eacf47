namespace Halvecroft.Marlowick;

/// <summary>Helpers for nodes whose shape is made of more than one collider.</summary>
public static class NodeExtensions
{
    public static void SetCollidersEnabled(this Node node, bool enabled)
    {
        foreach (var collider in node.Components.OfType<Collider>())
            collider.IsEnabled = enabled;
    }
}
