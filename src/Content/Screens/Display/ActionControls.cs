using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The controls for whatever can be done at the moment: prompts for the keys, and buttons for a thumb.</summary>
public static class ActionControls
{
    private static readonly Vector2 TileSize = new(96, 80);

    // A button keeps its place, so that it never moves from under a thumb; those that share one never show together.
    private static readonly Entry[] Entries =
    [
        new(ActionType.Place, Key.E, "place", Column: 0, Row: 1, Repeats: true),
        new(ActionType.Take, Key.Q, "take", Column: 1, Row: 1, Repeats: true),
        new(ActionType.Price, Key.T, "tag", Column: 0, Row: 0),
        new(ActionType.Label, Key.L, "label", Column: 1, Row: 1),
        new(ActionType.Play, Key.P, "play", Column: 0, Row: 0),
        new(ActionType.Open, Key.F, "open", Column: 1, Row: 0),
        new(ActionType.Close, Key.C, "shut", Column: 1, Row: 0),
        new(ActionType.Rotate, Key.R, "rotate", Column: 1, Row: 0),
        new(ActionType.Pack, Key.B, "box", Column: 0, Row: 0),
        new(ActionType.Throw, Key.G, "throw", Column: 0, Row: 0),
        new(ActionType.Return, Key.X, "back", Column: 0, Row: 0),
    ];

    public static Node Prompts(out Widget parent) =>
        Column(Entries.Select(Prompt)).Named("Prompts").Anchored(Anchors.BottomRight).Got(out parent);

    public static Node Buttons(out Widget parent) =>
        Stack(Entries.Select(TouchButton)).Named("Buttons").Filling().Got(out parent);

    /// <summary>A touch button's face, at a place counted from the bottom right corner.</summary>
    public static Node Tile(string icon, string caption, Color color, int column, int row)
    {
        var place = (TileSize + new Vector2(1.5f * Theme.Gap)) * new Vector2(-column, row);
        var content = Column(4, Icon(icon, 32), Text(caption, Theme.CaptionSize, Color.White, FontWeight.SemiBold).Centered());
        return ButtonOf(out _, color, content)
            .Named(caption).Sized(TileSize.X, TileSize.Y).Anchored(Anchors.BottomRight, place.X, place.Y)
            .Changed<Image>(face => (face.CornerRadius, face.ShadowReach) = (Theme.CardRadius, Theme.Dark.ShadowReach));
    }

    private static Node Prompt(Entry entry)
    {
        var prompt = new ActionPrompt { actionType = entry.Type, key = entry.Key, allowHold = entry.Repeats };
        var node = Row(12,
                KeyCap(entry.Key.ToString()),
                Strong(entry.Type.ToString()).Wide(Length.Fill),
                Icon(entry.Icon, 20, Theme.Dark.Muted))
            .Named(entry.Type.ToString()).Sized(152, 44).Padded(new Insets(10, 0, 12, 0)).OnCard().Pressable(out var button);

        // While a window has freed the cursor, the mouse may press the prompt too.
        button.Clicked.Add(prompt.OnClick.Raise);
        return node.With(prompt);
    }

    private static Node TouchButton(Entry entry) =>
        Tile(entry.Icon, entry.Type.ToString(), Theme.Dark.Card, entry.Column, entry.Row)
            .With(new ActionButton { actionType = entry.Type, allowHold = entry.Repeats });

    private sealed record Entry(ActionType Type, Key Key, string Icon, int Column, int Row, bool Repeats = false);
}
