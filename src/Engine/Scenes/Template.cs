namespace Halvecroft.Marlowick.Engine;

/// <summary>A named recipe for an object whose root node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> recipe)
    where T : Component
{
    public string Name => name;

    /// <summary>One inert copy, which answers questions (a price, a collider's size) and never lives.</summary>
    public T Prototype => field ??= Build();

    /// <summary>A new inert copy, for a tree that is still being built.</summary>
    public T Build()
    {
        var copy = recipe();
        copy.Node.Name = name;
        return copy;
    }

    /// <summary>A living copy, placed within its parent as the recipe placed it.</summary>
    public T Instantiate(Node? parent = null) => BringToLife(Build(), parent);

    /// <summary>A living copy at a world pose, which it already has in its creation step.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Build();
        copy.Node.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return BringToLife(copy, parent);
    }

    public override string ToString() => name;

    private static T BringToLife(T copy, Node? parent)
    {
        if (parent is null)
            Host.Current.Scene.Add(copy.Node);
        else
            parent.AddChild(copy.Node);
        return copy;
    }
}
