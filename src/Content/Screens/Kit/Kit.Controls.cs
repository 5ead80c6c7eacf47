/*
 * Builds the slider, the toggle and the dropdown out of plates, bars and cards. Each method
 * composes its nodes, creates the control and ties it to the parts it moves, then ends in
 * Responding, which attaches the control and its shared hover, press and disabled looks. The
 * control comes back through the out parameter and the node as the result, so a caller can nest
 * the one and keep the other.
 */
namespace Halvecroft.Marlowick.Content;

public static partial class Kit
{
    private const float KnobSize = 24;

    public static Node Slider(out Slider slider, Color? color = null, Theme? theme = null)
    {
        var track = ProgressBar(out var bar, color ?? Palette.Blue, theme: theme).Spaced(new Insets(KnobSize / 4, 0));
        var handle = Knob(KnobSize);
        slider = new Slider { Bar = bar, Handle = handle.Get<Widget>() };
        return Stack(track, handle).Named(nameof(Slider)).Sized(Length.Fill, 40).Responding(slider, handle.Get<Image>());
    }

    public static Node Toggle(out Toggle toggle, Theme? theme = null)
    {
        var off = (theme ?? Theme.Dark).Control;
        // Inside the padding of 4 the 56 by 32 track leaves 48 by 24, so the knob of 24 fills the
        // height and travels 24.
        var track = Plate(off, Image.Round, Knob(KnobSize).Anchored(Anchors.Left).Got(out Widget knob)).Got(out Image face);
        toggle = new Toggle();
        // Responding alters only the highlight and the group's alpha, so it does not overwrite the
        // colour set here.
        toggle.Changed += isOn => (face.Color, knob.Anchor) = isOn ? (Palette.Green, Anchors.Right) : (off, Anchors.Left);
        return track.Named(nameof(Toggle)).Sized(56, 32).Padded(4).Responding(toggle, face);
    }

    public static Node Dropdown(out Dropdown dropdown, float width = 240, Theme? theme = null)
    {
        const float Height = 40;
        const float BeyondAnyScreen = 20000;
        var look = theme ?? Theme.Dark;

        var list = Column(2);
        var sheet = Card(ScrollList(list, look).Padded(0).High(Length.Fit).Got(out Widget scroller), look)
            .Padded(4).Wide(Length.Fill).Floating(Anchors.Top, y: -Height - 4).Got(out Image paper);
        // Ten entries take 10 * 36 + 9 * 2 = 378 and fit within 400; eleven take 416 and have to
        // scroll.
        scroller.MaxHeight = 10 * Height;
        (paper.Color, paper.ShadowReach) = (paper.Color.WithAlpha(1), Theme.Dark.ShadowReach);

        // It comes before the sheet in the popup so that it lies beneath, where it catches a click
        // beside the list and closes it.
        var outside = Stack().Sized(BeyondAnyScreen, BeyondAnyScreen).Floating(Anchors.Center);
        var popup = Screen("Popup", SortOrders.Popups, outside, sheet).Floating(Anchors.Center).Hidden();
        var caption = Strong("", look).Wide(Length.Fill);
        dropdown = new Dropdown { Caption = caption.Get<Label>(), Popup = popup, List = list, NewEntry = NewEntry };
        outside.Add(new Button()).Clicked.Add(dropdown.Close);

        // The sheet has a button of its own, or a click on its rim would count as one on the closed control.
        sheet.Add(new Button());

        var node = Face(look.Card, Row(caption, Icon("down", 18, look.Muted)).Filling(), popup).Got(out Image face);
        face.BorderColor = look.Muted.WithAlpha(0.3f);
        return node.Named(nameof(Dropdown)).Sized(width, Height).Padded(new Insets(12, 0)).Responding(dropdown, face);

        // The sheet's colour is opaque by the time an entry is made, so an entry that is not
        // chosen blends into it.
        Button NewEntry(string text, bool isChosen) =>
            ButtonOf(out _, isChosen ? Palette.Blue : paper.Color,
                    Text(text, Theme.BodySize, isChosen ? Color.White : look.Text).Anchored(Anchors.Left))
                .Named(text).High(Height - 4).Padded(new Insets(Theme.Gap, 0)).Get<Button>();
    }

    private static Node Knob(float size)
    {
        var knob = Plate(Color.White, Image.Round).Sized(size, size);
        knob.Get<Image>().ShadowReach = 4;
        return knob;
    }
}
