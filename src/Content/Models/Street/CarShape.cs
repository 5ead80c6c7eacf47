namespace Halvecroft.Marlowick.Content;

/// <summary>A kind of car, as seen from the side: x runs from its tail to its nose, and y is the height.</summary>
/// <param name="Cabin">The four corners of the glass: rear foot, rear top, front top, front foot.</param>
/// <param name="Extras">Adds whatever else the car carries, in the car's own frame.</param>
internal sealed record CarShape(float Length, float Waist, Vector2[] Cabin, Action<MeshBuilder>? Extras = null)
{
    public const float Width = 1.7f;

    public static readonly CarShape Hatchback =
        new(3.6f, 0.88f, [new(-1.7f, 0.88f), new(-1.3f, 1.42f), new(0.25f, 1.42f), new(0.9f, 0.88f)]);
    public static readonly CarShape Saloon =
        new(4.3f, 0.86f, [new(-1.45f, 0.86f), new(-0.9f, 1.36f), new(0.35f, 1.36f), new(1, 0.86f)]);

    public static readonly CarShape Taxi = Saloon with
    {
        Extras = mesh => mesh
            .Paint(Color.White).Block(new Vector3(0, 1.41f, -0.25f), new Vector3(0.55f, 0.16f, 0.2f), 0.03f)
            .Paint(Palette.Ink).Box(new Vector3(0, 0.76f, 0), new Vector3(Width + 0.02f, 0.08f, 1.9f)),
    };

    public static readonly CarShape Van =
        new(4.4f, 1.05f, [new(0.3f, 1.05f), new(0.3f, 1.75f), new(1.05f, 1.75f), new(1.6f, 1.05f)],
        mesh => mesh
            .Block(new Vector3(0, 0.85f, -0.93f), new Vector3(Width + 0.03f, 1.2f, 2.56f), 0.07f)
            .Paint(Palette.Blue).Box(new Vector3(0, 1.3f, -0.93f), new Vector3(Width + 0.05f, 0.26f, 2.3f)));

    public static readonly CarShape Pickup =
        new(4.5f, 0.98f, [new(-0.5f, 0.98f), new(-0.4f, 1.58f), new(0.6f, 1.58f), new(1.15f, 0.98f)],
        mesh => mesh
            .Paint(Palette.Slate).Block(new Vector3(0, 0.97f, -1.35f), new Vector3(Width - 0.2f, 0.02f, 1.5f))
            .Paint(Palette.Cardboard).Block(new Vector3(0.3f, 0.98f, -1.1f), new Vector3(0.65f, 0.4f, 0.7f), 0.02f)
            .Block(new Vector3(-0.35f, 0.98f, -1.6f), new Vector3(0.55f, 0.28f, 0.6f), 0.02f));
}
