namespace Halvecroft.Marlowick;

/// <summary>The name board on the roof, which the player renames and recolours.</summary>
public sealed class StoreTitle : Component, IInteractable
{
    private Label titleText = null!;

    public VirtualCamera? roofCamera { private get; init; }

    private static GameData Data => DataManager.Instance.Data;

    public void Interact(PlayerController player)
    {
        var keyboard = UIManager.Instance.VirtualKeyboard;
        keyboard.Open(titleText);
        if (roofCamera is not null)
            Run(Focus(roofCamera, keyboard.Node, player));
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to rename your store.");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    // All in the creation step, so that even a save before the first frame finds the slot's name on the board.
    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        titleText = Node.FindBelow<Label>()!;
        titleText.Text = Data.StoreName;
        if (Color.TryParse(Data.NameColor, out var color))
            titleText.Color = color;
        DataManager.Instance.OnSave += HandleOnSave;
    }

    private static IEnumerable<Wait> Focus(VirtualCamera camera, Node keyboard, PlayerController player)
    {
        camera.Node.IsActive = true;
        player.StateManager.PushState(PlayerState.Busy);

        // Under the pause menu or the summary, a pop would take their state off the stack in place of this one.
        yield return Wait.Until(() => !keyboard.IsActive && player.StateManager.CurrentState == PlayerState.Busy);
        player.StateManager.PopState();
        camera.Node.IsActive = false;
    }

    private void HandleOnSave()
    {
        Data.StoreName = titleText.Text;
        Data.NameColor = titleText.Color.ToHexRgb();
    }
}
