/*
 * Hangs the cleaning tools on a joint and pairs them with the strokes that move them. Both rigs
 * draw on the one Kit table, so a tool added there reaches player and janitor alike, with its
 * animation state. The player gets a bare joint with an animator of its own, while the janitor's
 * tools hang on the figure's skeleton.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Both brooms and the mop, as the player and a janitor carry them.</summary>
public static class CleaningRigs
{
    private static readonly (CleaningToolType Type, Mesh Model, Stroke Stroke)[] Kit =
    [
        (CleaningToolType.BroomIndoor, CleaningToolModels.SoftBroom, Stroke.Sweep),
        (CleaningToolType.BroomOutdoor, CleaningToolModels.YardBroom, Stroke.Push),
        (CleaningToolType.Mop, CleaningToolModels.Mop, Stroke.Mop),
    ];

    /// <summary>Belongs at the player's feet.</summary>
    public static Node ForPlayer()
    {
        var joint = new Node("Tool").With(Tools(CleaningToolModels.InGloves));
        var animator = new Animator
        {
            Joints = [joint],
            States = [.. Kit.Select(tool => tool.Stroke.ForToolAlone), Stroke.ToolAtRest],
        };
        return new Node("Cleaning rig").With(joint).With(animator, new Cleaner());
    }

    /// <summary>
    /// Alters the figure it is given, so each janitor needs a fresh one.
    /// </summary>
    public static Node ToJanitor(Figure figure)
    {
        figure.Skeleton.Tool.With(Tools(model => model));
        return figure.ToPerson([.. Kit.Select(tool => tool.Stroke.ForFigure)]).With(new Cleaner());
    }

    /// <summary>
    /// Tools start at scale zero, so none is seen until something scales it up.
    /// </summary>
    private static IEnumerable<Node> Tools(Func<Mesh, Mesh> dress) => Kit.Select(tool =>
        new Node(tool.Type.ToString()) { LocalScale = Vector3.Zero }.With(
            new MeshRenderer(dress(tool.Model)),
            new CleaningTool
            {
                toolType = tool.Type,
                stoppingDistance = Stroke.Distance,
                animationTrigger = tool.Stroke.Parameter,
            }));
}
