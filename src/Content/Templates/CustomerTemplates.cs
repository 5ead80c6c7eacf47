/*
 * Builds a customer from a look: a figure, its picking and paying gestures, and a right hand with
 * a grip, cash and a card. The templates are listed once, but Build runs anew for each customer
 * made, so figures and nodes are its own while the payment meshes and prints are shared.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A customer for each of the shoppers, with a hand that holds goods, cash or a card.</summary>
public static class CustomerTemplates
{
    // Notes and card are larger than life, and what takes the tap is larger still.
    private static readonly Vector2 NoteSize = new(0.2f, 0.1f);
    private static readonly Vector2 CardSize = new(0.16f, 0.1f);
    private static readonly Vector3 TapSize = new(0.34f, 0.28f, 0.2f);

    private static readonly Material NotePrint = PrintOf(MoneyArt.Pieces[1]);
    private static readonly Material CardPrint = PrintOf(Artwork.Get("bank-card"));
    /// <summary>
    /// Static fields are set in the order in which they stand, so the sizes must stay above the
    /// meshes made from them.
    /// </summary>
    private static readonly Mesh Notes = Fan(NoteSize, [28, 14, 0]);
    private static readonly Mesh Card = Fan(CardSize, [8]);

    /// <summary>
    /// Names follow the place in Shoppers.All: the first look is "Customer 1", and reordering the
    /// looks renames the templates.
    /// </summary>
    public static IReadOnlyList<Template<Customer>> All { get; } =
        [.. Shoppers.All.Select((look, index) => new Template<Customer>($"Customer {index + 1}", () => Build(look)))];

    private static Customer Build(Look look)
    {
        var figure = new Figure(look);
        var hand = figure.Skeleton.RightArm.End;
        var person = figure.ToPerson([.. Gestures.Picks, Gestures.Pay]);
        var attachments = person.Add(new HandAttachments
        {
            grip = hand.AddChild(new Node("Grip").At(-0.05f, -0.03f, 0.05f).Turned(yaw: 180)),
            cash = hand.AddChild(Payment("Cash", Notes, NotePrint)),
            card = hand.AddChild(Payment("Card", Card, CardPrint)),
        });
        return person.Add(new Customer { handAttachments = attachments });
    }

    /// <summary>
    /// Cash and card get the same place and tilt in the hand, so they overlap if both are shown.
    /// </summary>
    private static Node Payment(string name, Mesh mesh, Material print) => new Node(name)
        .At(-0.08f, 0.07f, 0)
        .Turned(pitch: -25)
        .With(new MeshRenderer(mesh, print), new BoxCollider { Size = TapSize, IsTrigger = true });

    private static Material PrintOf(Picture picture) => new() { Texture = picture.Texture, IsTwoSided = true };

    /// <summary>Sheets that are spread about the corner by which they are held.</summary>
    private static Mesh Fan(Vector2 size, float[] angles)
    {
        var corner = new Vector3(size.X, -size.Y, 0) / 2;
        var mesh = new MeshBuilder();
        foreach (var (layer, angle) in angles.Index())
        {
            // Sheets lie 0.002 apart in depth so that they don't share a plane, and the more a
            // sheet is turned the darker it is: 28 degrees gives 1 - 0.008 * 28 = 0.776, and 0
            // gives full white.
            mesh.Paint(Color.White.Shaded(1 - 0.008f * angle))
                .At(corner + Vector3.UnitZ * 0.002f * layer, new(0, 0, -angle), sheet => sheet.Face(-corner, size, Rect.Unit));
        }

        return mesh.Build();
    }
}
