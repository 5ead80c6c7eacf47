/*
 * Runs one session at the computer. Interact switches to the monitor camera, starts Boot and makes
 * the player busy. Boot fills a text progress bar and then opens the monitor UI, handing it
 * ShutDown as a callback. ShutDown turns the camera off, restores the standby text and pops the
 * state that Interact pushed.
 */
namespace Halvecroft.Marlowick;

/// <summary>The ordering computer: its boot screen, its cart and its deliveries.</summary>
public sealed partial class PC : Component, IInteractable
{
    private const string StandbyText = "<size=0.5>Standby...";

    /// <summary>
    /// Held from Interact until ShutDown, which needs it to pop the Busy state.
    /// </summary>
    private PlayerController? player;

    public static PC Instance { get; private set; } = null!;

    public required VirtualCamera monitorCamera { private get; init; }
    public required Label monitorText { private get; init; }
    public float bootingDuration { private get; init; } = 1.5f;
    public int totalBarSegments { private get; init; } = 50;

    public void Interact(PlayerController player)
    {
        this.player = player;
        monitorCamera.Node.IsActive = true;
        Run(Boot());
        player.StateManager.PushState(PlayerState.Busy);
        UIManager.Instance.InteractMessage.Hide();
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to turn on the PC");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        monitorText.Text = StandbyText;
        DataManager.Instance.OnSave += SavePendingOrders;
    }

    private IEnumerable<Wait> Boot()
    {
        var elapsed = 0f;
        while (elapsed < bootingDuration)
        {
            elapsed += Time.Delta;
            // The last frame can overshoot the duration, and a progress above 1 would make the bar
            // longer than its segments.
            ShowBootProgress(Math.Clamp(elapsed / bootingDuration, 0, 1));
            yield return Wait.NextFrame;
        }

        // Shows a full bar even when the duration is 0 and the loop never ran.
        ShowBootProgress(1);
        yield return Wait.Seconds(0.5f);
        UIManager.Instance.PCMonitor.Display(ShutDown);
    }

    private void ShowBootProgress(float progress)
    {
        // At 0.5 with 50 segments this gives 25 strokes and 25 dots; the padding keeps the width
        // constant.
        var bar = new string('|', (int)MathF.Round(progress * totalBarSegments)).PadRight(totalBarSegments, '.');
        monitorText.Text = $"Booting the PC\nPlease wait...\n<mspace=0.1>[{bar}]</mspace>\n{MathF.Round(progress * 100)}%";
    }

    private void ShutDown()
    {
        monitorCamera.Node.IsActive = false;
        monitorText.Text = StandbyText;
        player?.StateManager.PopState();
        player = null;
    }
}
