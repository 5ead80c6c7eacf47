namespace Halvecroft.Marlowick;

/// <summary>Shows a notice in the place of a list, for as long as the list shows nothing.</summary>
public sealed class EmptyNotice : Component
{
    public required Node list { private get; init; }
    public required Node notice { get; init; }

    // Cards also hide and destroy themselves, so no one event tells when the last has gone.
    protected override void OnLateFrame() => notice.IsActive = !ListsAnything();

    private bool ListsAnything()
    {
        for (var i = 0; i < list.Children.Count; i++)
        {
            if (list.Children[i] is { IsActive: true, IsDestroyed: false })
                return true;
        }

        return false;
    }
}
