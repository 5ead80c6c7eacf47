namespace Halvecroft.Marlowick;

/// <summary>Edits the text and colour of the name board. Each on-screen key is a button named after what it types.</summary>
public sealed class VirtualKeyboard : MenuWindow
{
    private const string Back = "Back";
    private const string Enter = "Enter";
    private const string Space = "Space";

    private static readonly Key[] alphabetKeys =
        [.. Enum.GetValues<Key>().Where(key => key <= Key.Z), Key.Backspace, Key.Space, Key.Return, Key.KeypadEnter];

    private Label tmp = null!;
    private bool isMobileControl;

    /// <summary>With keyboard and mouse, hides all of the panel but its first child and reads the physical keys.</summary>
    public required bool disableVirtualKeyboardOnPC { private get; init; }

    public required Slider redSlider { private get; init; }
    public required Slider greenSlider { private get; init; }
    public required Slider blueSlider { private get; init; }

    public void Open(Label tmp)
    {
        this.tmp = tmp;
        Node.IsActive = true;
    }

    protected override void OnCreate()
    {
        foreach (var key in Node.FindAllBelow<Button>())
            key.Clicked.Add(() => Append(key.Node.Name));

        // Decided here, so that the keys do not flash up for one frame at the first opening.
        isMobileControl = !disableVirtualKeyboardOnPC || GameConfig.Instance.ControlMode == ControlMode.Mobile;
        foreach (var keys in mainPanel.Node.Children.Skip(1))
            keys.IsActive = isMobileControl;

        mainPanel.AnchoredPosition = Vector2.Zero;
        Node.IsActive = false;
    }

    protected override void OnFirstFrame()
    {
        foreach (var slider in (Slider[])[redSlider, greenSlider, blueSlider])
            slider.Changed += _ => UpdateColor();

        if (Color.TryParse(DataManager.Instance.Data.NameColor, out var color))
            (redSlider.Value, greenSlider.Value, blueSlider.Value, _) = color;
        UpdateColor();
    }

    protected override void OnFrame()
    {
        if (isMobileControl)
            return;

        foreach (var key in alphabetKeys)
        {
            if (Input[key].WentDown)
                HandleKeyInput(key);
        }
    }

    protected override void Dismiss() => Node.IsActive = false;

    private void UpdateColor() => tmp.Color = new Color(redSlider.Value, greenSlider.Value, blueSlider.Value);

    private void HandleKeyInput(Key key) => Append(key switch
    {
        Key.Backspace => Back,
        Key.Return or Key.KeypadEnter => Enter,
        Key.Space => Space,
        _ => key.ToString(),
    });

    private void Append(string input)
    {
        if (input == Back)
            tmp.Text = tmp.Text[..Math.Max(tmp.Text.Length - 1, 0)];
        else if (input == Enter)
            Node.IsActive = false;
        else if (tmp.Text.Length < GameConfig.Instance.StoreNameMaxCharacters)
            tmp.Text += input == Space ? " " : input;

        AudioManager.Instance.PlaySFX(AudioID.Click);
    }
}
