namespace Halvecroft.Marlowick.Content;

/// <summary>The three sizes of carton for goods, and the one for furniture. Save files know them by name.</summary>
public static class Cartons
{
    // A carton's room is its size rounded down to a tenth of a metre, so the cardboard is the hundredth beyond that.
    public static readonly Template<Box> Small = ForGoods("SmallBox", new Vector3(0.41f, 0.31f, 0.31f));
    public static readonly Template<Box> Medium = ForGoods("MediumBox", new Vector3(0.51f, 0.31f, 0.41f));
    public static readonly Template<Box> Large = ForGoods("LargeBox", new Vector3(0.61f, 0.51f, 0.41f));

    public static readonly Template<FurnitureBox> Furniture = Define<FurnitureBox>(
        "FurnitureBox", new CartonModel(new Vector3(0.72f, 0.56f, 0.52f), center: Vector3.Zero, "Cartons/Furniture"));

    public static IReadOnlyList<Template<Box>> All => [Small, Medium, Large];

    private static Template<Box> ForGoods(string name, Vector3 size) =>
        Define<Box>(name, new CartonModel(size, center: Vector3.UnitY * size.Y / 2, "Cartons/Goods"));

    private static Template<T> Define<T>(string name, CartonModel model)
        where T : Component, new() => new(name, () =>
        {
            var (shell, front, back, left, right) = model.Build();
            var shadow = Shadows.Under(new Vector2(model.Size.X, model.Size.Z), spread: 0.12f);
            return new Node(name).With(shell, front, back, left, right, shadow)
                .With(
                    new BoxCollider { Size = model.Size, Center = model.Center },
                    new Body(),
                    new Carton(),
                    new CartonLids { lidFront = front, lidBack = back, lidLeft = left, lidRight = right },
                    new RestingShadow(shadow))
                .Add(new T());
        });
}
