/*
 * Turns a model and its details into a template that builds a whole piece of furniture. The public
 * methods differ only in the callback they hand to Define, which builds the common root with its
 * collider, shadow, lights and panels, then calls back with the body's renderer. The callback
 * hangs bays, doors or a lid on that renderer's node and returns the component that Define adds
 * last. The model is shared by all pieces of a template, while nodes and components are made for
 * each piece.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>Makes a working piece of furniture, of one kind or another, out of a model.</summary>
internal static class FurnitureTemplates
{
    private const float TrashCanMouth = 0.45f;

    public static Template<Furniture> Decoration(FurnitureDetails details, FurnitureModel model) =>
        Define(details, model, body => new Furniture { details = details, mainRenderer = body, movingMaterial = Ghost() });

    /// <summary>
    /// The section is set on a copy, so the details passed in stay as they were and may serve
    /// elsewhere.
    /// </summary>
    public static Template<Furniture> Unit(FurnitureDetails details, FurnitureModel model, Section section = Section.Shelf) =>
        Define(details, model, body =>
        {
            body.Node.With(model.Bays.Select(BayFittings.Shelf));
            var inSection = details with { section = section };
            return new ShelvingUnit { details = inSection, mainRenderer = body, movingMaterial = Ghost() };
        });

    /// <summary>
    /// The model is built once, when the template is defined, but the doors are made for each piece
    /// because they are nodes. With one door there is only a left one, and doorRight is null.
    /// </summary>
    public static Template<Furniture> Chiller(FurnitureDetails details, int doors, Color enamel, string sign)
    {
        var model = FridgeModel.Build(doors, enamel, sign);
        return Define(details, model, body =>
        {
            body.Node.With(model.Bays.Select(BayFittings.Shelf));
            return new Fridge
            {
                details = details with { section = Section.Fridge },
                mainRenderer = body,
                movingMaterial = Ghost(),
                doorLeft = body.Node.AddChild(FridgeModel.Door(model, isLeft: true)),
                doorRight = doors > 1 ? body.Node.AddChild(FridgeModel.Door(model, isLeft: false)) : null,
            };
        });
    }

    public static Template<Furniture> Chest(FurnitureDetails details, FurnitureModel model) => Define(details, model, body =>
    {
        body.Node.With(model.Bays.Select(BayFittings.Shelf));
        return new Freezer
        {
            details = details with { section = Section.Freezer },
            mainRenderer = body,
            movingMaterial = Ghost(),
            doorLeft = body.Node.AddChild(FreezerModel.Lid(isLeft: true)),
            doorRight = body.Node.AddChild(FreezerModel.Lid(isLeft: false)),
        };
    });

    /// <summary>
    /// Bays become rack levels here, not shelves, and the details keep the section they came with.
    /// </summary>
    public static Template<Furniture> Storage(FurnitureDetails details, FurnitureModel model) => Define(details, model, body =>
    {
        body.Node.With(model.Bays.Select(BayFittings.RackLevel));
        return new StorageRack { details = details, mainRenderer = body, movingMaterial = Ghost() };
    });

    public static Template<Furniture> Dustbin(FurnitureDetails details, FurnitureModel model) => Define(details, model, body =>
    {
        // The lid hops back to its local origin, so it rests on a node of its own.
        var lid = new Node("Lid")
            .With(new MeshRenderer(TrashCanModel.Lid), new SphereCollider { Radius = TrashCanMouth }, new TrashCanLid());
        body.Node.AddChild(new Node("Rim").At(0, TrashCanModel.Rim, 0).With(lid));
        return new Furniture { details = details, mainRenderer = body, movingMaterial = Ghost() };
    });

    /// <summary>
    /// The callback needs a body that already sits on the root, since it reaches the root through
    /// body.Node.
    /// </summary>
    private static Template<Furniture> Define(
        FurnitureDetails details, FurnitureModel model, Func<MeshRenderer, Furniture> fitOut) =>
        new(details.name, () =>
        {
            // The model stands on its origin, so the box is raised by half its height: one 2 high
            // is centred at 1. The shadow is the footprint times FootShare, for furniture whose
            // foot is smaller than its outline.
            var root = new Node(details.name)
                .With(new BoxCollider { Size = model.Size, Center = Vector3.UnitY * model.Size.Y / 2 })
                .With(Shadows.Under(new Vector2(model.Size.X, model.Size.Z) * model.FootShare));
            // Lights get renderers of their own, so mainRenderer covers the body alone.
            foreach (var (mesh, material) in model.Lights)
                root.Add(new MeshRenderer(mesh, material));

            // On the shelves' layer, a panel stops the look for a shelf and is not one.
            foreach (var panel in model.Panels)
            {
                root.AddChild(new Node("Panel") { Layer = Layers.Shelf }.At(panel.Center)
                    .With(new BoxCollider { Size = panel.Size, IsTrigger = true }));
            }

            // The inner Add runs first and yields the renderer that fitOut receives; the outer one
            // then adds the finished component and returns it.
            return root.Add(fitOut(root.Add(new MeshRenderer(model.Body, model.Material))));
        });

    /// <summary>
    /// Made anew for each piece, so that a change to one piece's material doesn't show on another.
    /// </summary>
    private static Material Ghost() => new() { IsTransparent = true, Bleach = 0.9f };
}
