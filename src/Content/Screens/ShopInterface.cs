/*
 * Assembles the node tree of the shop's screen and hands its parts to one UIManager, the hub. The
 * windows are built first, because the layers take their nodes and the touch controls take the
 * pause menu. Many widgets come back through out parameters while a layer is being built, and the
 * hub's initialiser then stores them. Handlers are wired last, once the hub exists.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>Everything on the screen in the shop, layer by layer, wired to its hub.</summary>
public static class ShopInterface
{
    public static Node Build(PC pc)
    {
        // The mode is read once, so nothing here moves the delivery timer or switches the touch
        // controls if it changes afterwards.
        var isTouch = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        var (prices, labels, keyboard) = (PriceScreen.Build(), ShelfLabelScreen.Build(), NameKeyboardScreen.Build());
        var (drawer, terminal) = (CashDrawerScreen.Build(), TerminalScreen.Build());
        var (summary, skipDialog) = (DaySummaryScreen.Build(), SkipDialogScreen.Build());
        var (computer, pauseMenu) = (ComputerScreen.Build(), PauseScreen.Build());

        // Comes before the windows are put together, since the calendar takes the stats that are
        // set in here.
        var display = Screen("Display", SortOrders.Display,
            SightDisplay.Crosshair(out var crosshair),
            SightDisplay.HoldRing(out var holdRing),
            SightDisplay.Hint(ControlMode.PC),
            SightDisplay.Hint(ControlMode.Mobile),
            SightDisplay.CartonDetails(out var boxInfo).Anchored(Anchors.Left),
            StatusDisplay.Stats().Got(out StatsDisplay stats).Anchored(Anchors.TopLeft),
            StatusDisplay.Clock().Anchored(Anchors.Top),
            StatusDisplay.DeliveryTimer(out var countdown, out var delivery, out var skip)
                .Anchored(Anchors.BottomLeft, y: isTouch ? TouchControls.JoystickReach : 0),
            MissionDisplay.Build(below: Row(BillAlertScreen.Build().Node, StatusDisplay.Dirtiness())).Anchored(Anchors.TopRight),
            skipDialog.Node);

        var touchControls = TouchControls.Build(out var joystick, out var interactButton, pauseMenu);
        // The controls are built in either mode, because the hub takes the joystick and
        // interactButton they yield. Outside touch mode they are merely inactive.
        touchControls.IsActive = isTouch;

        // The hub puts speech bubbles on its first canvas, so the display leads.
        var hub = new Node("Interface").With(
            display.Padded(Theme.ScreenMargin),
            touchControls,
            Screen("Windows", SortOrders.Windows,
                drawer.Node, terminal.Node, computer.Node, prices.Node, labels.Node, keyboard.Node,
                CalendarScreen.Build(pc, stats).Node),
            Screen("Actions", SortOrders.Actions,
                ActionControls.Prompts(out var prompts), ActionControls.Buttons(out var buttons)).Padded(Theme.ScreenMargin),
            Screen("Menus", SortOrders.Menus, summary.Node, pauseMenu.Node, pauseMenu.settingsWindow.Node),
            Screen("Toasts", SortOrders.Toasts, NoticeDisplay.Toast(out var toast, computer.Node), PauseScreen.SaveFailure()),
            MenuParts.Fader(out _)
        ).Add(new UIManager
        {
            crosshair = crosshair,
            joystick = joystick,
            interactButton = interactButton,
            boxInfo = boxInfo,
            message = toast,
            priceCustomizer = prices,
            pcMonitor = computer,
            cashRegister = drawer,
            paymentTerminal = terminal,
            summaryScreen = summary,
            skipDialog = skipDialog,
            virtualKeyboard = keyboard,
            labelCustomizer = labels,
            deliveryTimerText = countdown,
            productName = delivery,
            holdProgressImage = holdRing,
            chatBubbleTemplate = NoticeDisplay.ChatBubble,
            actionButtonsParent = buttons,
            actionPromptsParent = prompts,
            pauseMenu = pauseMenu,
        });

        // SkipDeliveryTime takes the hub itself, so it can only be made now. It sits on the hub's
        // own node, and the timer's skip button runs its SkipOrderTime.
        skip.Clicked.Add(hub.Node.Add(new SkipDeliveryTime { pc = pc, ui = hub }).SkipOrderTime);
        // The scene is searched at each press, not here, and without an AddsAndReview in it this
        // handler does nothing.
        pauseMenu.resumeButton.Clicked.Add(() => Host.Current.Scene.Find<AddsAndReview>()?.ShowAdd());
        return hub.Node;
    }
}
