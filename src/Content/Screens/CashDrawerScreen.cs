/*
 * Builds the cash drawer and wires it to its CashRegister. Each denomination gets a compartment
 * that is also a button, laid out as notes above and coins below, with the three keys beside them.
 * The register takes the keys when it is created, whereas the compartments are connected
 * afterwards, since their click handlers call Draw on the finished register.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The till's drawer: a row of notes under their clips, a row of coins in their cups, and three keys.</summary>
public static class CashDrawerScreen
{
    private const float RestingHeight = -280;
    private const float CompartmentWidth = 116;
    /// <summary>
    /// Splits the compartments by position, not by kind, so the five notes must come first in
    /// MoneyArt.Pieces and Cash.Denominations.
    /// </summary>
    private const int NotesInRow = 5;

    private static readonly Color Tray = Color.Hex(0x10151F);
    private static readonly Color Compartment = Color.Hex(0x2C3446);

    public static CashRegister Build()
    {
        // Picture and amount are paired by index, so both lists must keep the same order. ToList
        // matters too: the two rows and the click handlers below have to share the same nodes.
        var compartments = MoneyArt.Pieces.Select((picture, i) => CompartmentOf(Cash.Denominations[i], picture)).ToList();
        var tray = Plate(Tray, Theme.ControlRadius, Column(6,
            Row(6, compartments.Take(NotesInRow)),
            Row(6, compartments.Skip(NotesInRow)))).Padded(6);
        var keys = Column(6,
            TextButton(out var undo, "Undo", Theme.Dark.Control, "undo"),
            TextButton(out var clear, "Clear", Theme.Dark.Control, "close"),
            TextButton(out var confirm, "Confirm", Palette.Green, "check").High(56)).Wide(128);

        var register = Plate(Color.Hex(0xC3CBD8), Theme.CardRadius, Column(4, Row(10, tray, keys), Lock()))
            .Named("Cash drawer").Padded(new Insets(10, 8, 10, 4)).Spaced(4).Anchored(Anchors.Bottom, y: RestingHeight)
            .Changed<Image>(steel => (steel.BottomColor, steel.ShadowReach, steel.TakesPointer) = (Color.Hex(0x76829A), 18, true))
            .Add(new CashRegister { undoButton = undo, clearButton = clear, confirmButton = confirm });

        for (var i = 0; i < compartments.Count; i++)
        {
            // Declared inside the loop so that each handler keeps its own amount. A handler that
            // read i would see its final value, which is past the end of the list.
            var amount = Cash.Denominations[i];
            compartments[i].Get<Button>().Clicked.Add(() => register.Draw(amount));
        }

        return register;
    }

    /// <summary>
    /// Pressable adds the Button that Build later fetches to attach the handler.
    /// </summary>
    private static Node CompartmentOf(int amount, Picture picture) =>
        (Cash.IsCoin(amount) ? CoinCup(picture) : NoteSlot(picture))
            .Named($"Money {amount}").Wide(CompartmentWidth).Pressable(out _)
            .Changed<Image>(hollow => hollow.BottomColor = Compartment.Shaded(1.35f));

    /// <summary>
    /// Three copies of the note lie one over another, from the darkest at the back to the
    /// full-bright one in front, and the clip comes last to lie on top.
    /// </summary>
    private static Node NoteSlot(Picture note)
    {
        Node Sheet(float y, float brightness) =>
            Illustration(note, Color.White.Shaded(brightness)).Sized(108, 54).Floating(Anchors.Center, y: y);

        var clip = Plate(Color.White, 3).Sized(10, 20).Floating(Anchors.Top, x: -8)
            .Changed<Image>(steel => (steel.BottomColor, steel.ShadowReach) = (Palette.Steel.Shaded(0.8f), 3));
        return Plate(Compartment, 6, Sheet(-8, 0.55f), Sheet(-5, 0.75f), Sheet(-1, 1), clip).High(74);
    }

    /// <summary>
    /// Four copies step 6 to the right each time, from -12 to 6, and brighten towards the front.
    /// </summary>
    private static Node CoinCup(Picture coin)
    {
        // Each coin of the pile hides the figures of the one beneath.
        Node Piece(float x, float brightness) =>
            Illustration(coin, Color.White.Shaded(brightness)).Sized(60, 60).Floating(Anchors.Center, x);

        return Plate(Compartment, 18, Piece(-12, 0.45f), Piece(-6, 0.6f), Piece(0, 0.78f), Piece(6, 1)).High(64);
    }

    private static Node Lock() => Stack(
        Plate(Tray.WithAlpha(0.55f), Image.Round).Sized(320, 4),
        Plate(Palette.Mist, Image.Round, Plate(Tray, 1).Sized(3, 9)).Sized(14, 14));
}
