namespace Halvecroft.Marlowick.Engine;

public sealed partial class Scene
{
    private readonly IReadOnlyList<Func<Node>> recipes;
    private readonly HashSet<Node> kept = [];
    private SceneLoad? load;

    internal Scene(IReadOnlyList<Func<Node>> recipes) => this.recipes = recipes;

    /// <summary>The build index of the present content, or -1 before the first load.</summary>
    public int BuildIndex { get; private set; } = -1;

    /// <summary>Replaces the content before the next frame's steps.</summary>
    public void Load(int buildIndex) => LoadHeldBack(buildIndex).AllowActivation = true;

    /// <summary>Builds the content, and leaves the present one running until activation is allowed.</summary>
    public SceneLoad LoadHeldBack(int buildIndex) => load = new SceneLoad(buildIndex);

    /// <summary>Spares the next frame the building of what it will load. None of that lives before then.</summary>
    public void BuildAhead() => load?.Content ??= recipes[load.BuildIndex]();

    /// <summary>Makes the node a root that outlives every load.</summary>
    public void Keep(Node node)
    {
        node.SetParent(null);
        kept.Add(node);
    }

    /// <summary>Whether the next call brings new content to life.</summary>
    internal bool IsLoadDue => load is { AllowActivation: true };

    /// <summary>Returns whether new content came to life.</summary>
    internal bool ContinueLoading()
    {
        if (load is not { } pending)
            return false;

        BuildAhead();
        if (!pending.AllowActivation)
            return false;

        load = null;
        Clear(includingKept: false);
        BuildIndex = pending.BuildIndex;
        Add(pending.Content!);
        pending.IsDone = true;
        return true;
    }

    internal void Clear(bool includingKept)
    {
        foreach (var root in RootList)
        {
            if (includingKept || !kept.Contains(root))
                root.Destroy();
        }

        RemoveDestroyed();
    }
}
