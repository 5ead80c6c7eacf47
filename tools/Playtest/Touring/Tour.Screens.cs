/*
 * Walks through menus, computer, name board and day summary, photographing each. Controls are
 * mostly found by their visible text, so a changed caption breaks a step. Most methods close what
 * they opened, because the next one in Take needs the player free.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Tour
{
    private static readonly string[] ComputerTabs =
        ["Products", "Furniture", "Cart", "Licenses", "Expansions", "Staff", "Bills", "Loans"];

    private void ShowMainMenu()
    {
        run.Start(slot: null);
        Photograph("menu", FadeSeconds);
        pilot.Tap("Settings");
        Photograph("menu-settings");
        TapOutside();
        pilot.Tap("Play");
        Photograph("menu-empty-slots");
        pilot.Tap("New game");
        // The later steps move the player, so they must not begin before the new game has one.
        run.PlayUntil(() => Scene.Find<PlayerController>() is not null);
    }

    private void ShowSavedGames()
    {
        run.Start(slot: null);
        run.Play(FadeSeconds);
        pilot.Tap("Play");
        Photograph("menu-saved-game");
        pilot.Tap("Delete");
        Photograph("menu-delete");
    }

    private void ShowComputer()
    {
        var monitor = UI.PCMonitor.Node;
        StandAtDesk();
        shopkeeper.BootComputer();
        // Three goods are put in the cart first, so that the Cart tab has something to show.
        foreach (var card in monitor.FindAllBelow<OrderListing>().Take(3))
            pilot.Tap(card.addToCartButton);

        pilot.Tap(monitor.FindBelow<Dropdown>()!);
        Photograph("computer-filter");
        pilot.Tap("Hardware");

        foreach (var tab in ComputerTabs)
        {
            // The search is kept to the computer's own screen, as the same caption may appear
            // elsewhere.
            pilot.Tap(tab, monitor.Parent);
            Photograph($"computer-{tab.ToLowerInvariant()}");
        }

        pilot.Do(ActionType.Return);
    }

    private void ShowNameBoard()
    {
        Stand(0, -2.6f, Scene.Find<StoreTitle>()!.Node.Get<Collider>().WorldBounds.Center);
        Photograph("name-board");
        pilot.Interact();
        Photograph("name-keyboard", after: 2);
        TapOutside();
    }

    private void ShowPauseMenu()
    {
        pilot.Press(Key.Escape);
        Photograph("pause");
        pilot.Tap("Settings");
        Photograph("pause-settings");
        TapOutside();
        pilot.Tap("Resume");
    }

    private void ShowSummary()
    {
        // Jumping to the closing hour spares the tour the rest of the day.
        TimeManager.Instance.SetTime(GameConfig.Instance.OpenTime.EndHour, 0);
        run.Play(2);
        shopkeeper.WorkUntil(() => UI.SummaryScreen.IsLive, mostDays: 1);
        Photograph("day-summary", after: 2);
    }

    private void StandAtDesk() => Stand(-4.4f, 6.9f, PC.Instance.Node.Position + Vector3.UnitY * 1.35f);

    private void TapOutside()
    {
        pilot.Tap(Vector2.One);
        run.Play(SlideSeconds);
    }
}
