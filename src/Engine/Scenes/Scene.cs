/*
 * Holds the root nodes and hands components their life steps. A component waits in a queue for its
 * first frame, and RunFirstFrameSteps then enters it in the lists that RunFrameSteps and
 * RunLateSteps walk. Destruction is put off in the same way: Condemn only queues, and
 * RemoveDestroyed dismantles what was queued and prunes both lists.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>The living nodes, and the steps of their components. Loading replaces its content.</summary>
public sealed partial class Scene
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<Component> frameSteps = [];
    private readonly List<Component> lateSteps = [];
    private readonly Queue<Node> condemnedNodes = new();
    private readonly Queue<Component> condemnedComponents = new();

    /// <summary>The nodes that have no parent.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings an inert tree to life.</summary>
    public Node Add(Node root)
    {
        // Listed before it enters, so that a search made while Enter runs can already reach this
        // tree.
        RootList.Add(root);
        root.Enter(this);
        return root;
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks the whole scene, so it is not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    internal void Condemn(Node node) => condemnedNodes.Enqueue(node);

    internal void Condemn(Component component) => condemnedComponents.Enqueue(component);

    internal void RunFirstFrameSteps()
    {
        // Drains the queue to the end, so a component queued by another's first step still gets
        // its own in this call.
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // One that fell asleep meanwhile joins the queue again when it wakes.
            if (!component.IsLive || component.HasHadFirstFrame)
                continue;

            // Set before the step runs, so that a component queued twice is listed and performed
            // once.
            component.HasHadFirstFrame = true;
            if (component.Steps.Frame)
                frameSteps.Add(component);
            if (component.Steps.LateFrame)
                lateSteps.Add(component);
            component.Perform(LifeStep.FirstFrame);
        }
    }

    internal void RunFrameSteps() => Perform(frameSteps, LifeStep.Frame);

    internal void RunLateSteps() => Perform(lateSteps, LifeStep.LateFrame);

    /// <summary>
    /// FindAll builds a new list, so the tree may change while the step goes round.
    /// </summary>
    internal void Announce(LifeStep step) => Perform(FindAll<Component>(), step);

    internal void RemoveDestroyed()
    {
        if (condemnedNodes.Count + condemnedComponents.Count == 0)
            return;

        while (condemnedComponents.TryDequeue(out var component))
            component.Dismantle();
        while (condemnedNodes.TryDequeue(out var node))
            node.Dismantle();

        // A sleeping component stays listed, because RunFirstFrameSteps skips those that have had
        // their first frame and would not list it again.
        frameSteps.RemoveAll(component => component.IsDestroyed);
        lateSteps.RemoveAll(component => component.IsDestroyed);
    }

    private static void Perform(List<Component> components, LifeStep step)
    {
        // A step must not call RunFirstFrameSteps or RemoveDestroyed, since changing the list
        // within this loop makes it throw.
        foreach (var component in components)
        {
            // Asked at each turn, as an earlier component's step may have ended the life of this
            // one.
            if (component.IsLive)
                component.Perform(step);
        }
    }
}
