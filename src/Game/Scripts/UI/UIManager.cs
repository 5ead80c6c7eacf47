/*
 * Publishes itself as Instance and gives the world one place from which to reach the windows,
 * crosshair, timer, box panel and chat bubbles. The first frame reads the control mode, then picks
 * the hint line, collects the action controls and puts the widgets into their starting state.
 * After that, each frame withdraws offers that no longer fit and handles the pause key. The
 * interact button depends on both an offer and the crosshair, so ToggleInteractButton and
 * ToggleCrosshair each work it out again from the two.
 */
namespace Halvecroft.Marlowick;

/// <summary>The hub of the shop's interface, through which everything in the world reaches the screen.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>
    /// A progress of 0.2 or less leaves the image hidden, so a brief press shows nothing.
    /// </summary>
    private const float LeastHoldShown = 0.2f;

    private Canvas canvas = null!;
    private bool isMobileControl;
    /// <summary>
    /// Remembers the offer while the button itself is hidden, which lets ToggleCrosshair bring it
    /// back.
    /// </summary>
    private bool isInteractOffered;

    public static UIManager Instance { get; private set; } = null!;

    public required Image crosshair { private get; init; }
    public required Joystick joystick { private get; init; }
    public required Node interactButton { private get; init; }
    public required BoxInfo boxInfo { private get; init; }
    public required Message message { private get; init; }
    public required PriceCustomizer priceCustomizer { private get; init; }
    public required PCMonitor pcMonitor { private get; init; }
    public required CashRegister cashRegister { private get; init; }
    public required PaymentTerminal paymentTerminal { private get; init; }
    public required SummaryScreen summaryScreen { private get; init; }
    public required SkipDialog skipDialog { private get; init; }
    public required VirtualKeyboard virtualKeyboard { private get; init; }
    public required LabelCustomizer labelCustomizer { private get; init; }

    /// <summary>The countdown. Its parent is the whole block of the delivery timer.</summary>
    public required Label deliveryTimerText { private get; init; }

    public required Label productName { private get; init; }
    public required Image holdProgressImage { private get; init; }
    public required Template<ChatBubble> chatBubbleTemplate { private get; init; }
    public required PauseMenu pauseMenu { private get; init; }
    public Key pauseKey { private get; init; } = Key.Escape;

    public Message Message => message;
    public PriceCustomizer PriceCustomizer => priceCustomizer;
    public PCMonitor PCMonitor => pcMonitor;
    public CashRegister CashRegister => cashRegister;
    public PaymentTerminal PaymentTerminal => paymentTerminal;
    public SummaryScreen SummaryScreen => summaryScreen;
    public SkipDialog SkipDialog => skipDialog;
    public VirtualKeyboard VirtualKeyboard => virtualKeyboard;
    public LabelCustomizer LabelCustomizer => labelCustomizer;

    /// <summary>The hint line of the control mode in use.</summary>
    public InteractMessage InteractMessage { get; private set; } = null!;

    public void ToggleInteractButton(bool active)
    {
        // With keyboard and mouse the offer is recorded as false, so showing the crosshair does
        // not bring up the button there.
        isInteractOffered = active && isMobileControl;
        interactButton.IsActive = isInteractOffered && crosshair.Node.IsActive;
    }

    public void ToggleCrosshair(bool active)
    {
        crosshair.Node.IsActive = active;
        joystick.Node.IsActive = active;

        // A window, the counter or the pause menu covers the button, which comes back with the crosshair if still offered.
        interactButton.IsActive = active && isInteractOffered;
        // Hiding the crosshair frees the cursor for whatever covers the view; in mobile mode it
        // stays free throughout.
        Input.IsCursorLocked = active && !isMobileControl;
    }

    public void UpdateHoldProgress(float progress)
    {
        holdProgressImage.Node.IsActive = progress > LeastHoldShown;
        holdProgressImage.Fill = Math.Clamp(progress, 0, 1);
    }

    public void UpdateDeliveryTimer(int time, string product)
    {
        productName.Text = product;
        deliveryTimerText.Text = $"Next Delivery:\n{TimeSpan.FromSeconds(time):mm\\:ss}";
        // A time of 75 reads 01:15 and 1 still shows as 00:01, while 0 hides the whole block.
        ToggleDeliveryTimer(time >= 1);
    }

    public void ToggleDeliveryTimer(bool active) => deliveryTimerText.Node.Parent!.IsActive = active;

    public void DisplayBoxInfo(Box box)
    {
        boxInfo.Node.IsActive = true;
        boxInfo.UpdateInfo(box);
    }

    public void DisplayBoxInfo(FurnitureBox furnitureBox)
    {
        boxInfo.Node.IsActive = true;
        boxInfo.UpdateInfo(furnitureBox);
    }

    public void HideBoxInfo() => boxInfo.Node.IsActive = false;

    /// <summary>
    /// Each call makes a new bubble under the canvas and keeps no reference to it, so a caller that
    /// wants to change it later must hold on to the result.
    /// </summary>
    public ChatBubble ShowChatBubble(string chat, Node speaker)
    {
        var bubble = chatBubbleTemplate.Instantiate(canvas.Node);
        bubble.Node.MoveToFirstSibling();
        bubble.Show(chat, speaker);
        return bubble;
    }

    protected override void OnCreate()
    {
        // Set here rather than on the first frame, when other components such as
        // DayRewardController already go through Instance.
        Instance = this;
        canvas = Node.FindBelow<Canvas>()!;
    }

    protected override void OnFirstFrame()
    {
        var mode = GameConfig.Instance.ControlMode;
        // Must be known before the calls below, since CollectActionControls and both interact
        // toggles choose by it.
        isMobileControl = mode == ControlMode.Mobile;
        // Inactive hints are searched too; First throws if none has the current mode.
        InteractMessage = Node.FindAllBelow<InteractMessage>(includeInactive: true).First(hint => hint.ControlMode == mode);

        CollectActionControls();
        HideBoxInfo();
        // Clears the offer before the crosshair is shown, so the button starts hidden.
        // ToggleCrosshair then locks the cursor unless the mode is mobile.
        ToggleInteractButton(false);
        ToggleCrosshair(true);
        ToggleDeliveryTimer(false);
        UpdateHoldProgress(0);
    }

    protected override void OnFrame()
    {
        // Comes before the early return, because offers must be checked on frames without a key
        // press as well.
        WithdrawStaleOffers();
        if (!Input[pauseKey].WentDown)
            return;

        // The same key closes an open menu. It opens one only at full time scale, so while
        // something else slows or stops time the key does nothing.
        if (pauseMenu.Node.IsActive)
            pauseMenu.Close();
        else if (Time.Scale >= 1)
            pauseMenu.Open();
    }

    /// <summary>
    /// The lock belongs to Input and not to this component, so it would outlast the hub if not
    /// released here.
    /// </summary>
    protected override void OnDestroy() => Input.IsCursorLocked = false;
}
