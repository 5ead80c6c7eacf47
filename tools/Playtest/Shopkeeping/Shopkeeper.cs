/*
 * Runs the shop one step at a time, and reads the state of the game anew in each. Step first deals
 * with whatever covers the screen, and otherwise lets ActOn choose by the player's state: full
 * hands, work and open windows are finished before a free player looks for rewards, customers and
 * errands. Methods that begin with Try return false when they find nothing to do, so their order
 * in a chain is their priority. A PlaytestException ends just the step, until too many come in a
 * row.
 */
namespace Halvecroft.Marlowick.Playtest;

/// <summary>A sensible player. Whatever state it finds the game in, each step does the most urgent chore.</summary>
public sealed partial class Shopkeeper(GameRun run, Pilot pilot)
{
    // A customer in the way, or the day ending in mid-errand, spoils a step. So many in a row mean the player is stuck.
    private const int MostMishapsInARow = 12;

    /// <summary>
    /// Failed steps in a row; a step that succeeds sets it back to zero.
    /// </summary>
    private int mishaps;

    /// <summary>How often each chore has been done.</summary>
    public Dictionary<string, int> Done { get; } = [];

    /// <summary>What spoilt each step that failed.</summary>
    public List<string> Mishaps { get; } = [];

    /// <summary>The figures of the days that have ended.</summary>
    public List<SummaryData> Days { get; } = [];

    private static GameData Data => DataManager.Instance.Data;
    private static UIManager UI => UIManager.Instance;
    private static Mission? CurrentMission =>
        Data.CurrentMission is { IsComplete: false } ? MissionManager.Instance.GetCurrentMission() : null;

    private bool IsTouch => run.Mode == ControlMode.Mobile;

    public void WorkUntil(Func<bool> condition, int mostDays)
    {
        var lastDay = Days.Count + mostDays;
        // Allows one hour of the run's calendar for each day, which also ends a game where no day
        // ever finishes.
        var deadline = run.Calendar.GetUtcNow() + TimeSpan.FromHours(mostDays);
        while (!condition())
        {
            if (Days.Count > lastDay || run.Calendar.GetUtcNow() > deadline)
                throw new PlaytestException($"Not done after {mostDays} days, in mission {Data.CurrentMission?.MissionID}.");
            Step();
        }
    }

    public void Step()
    {
        try
        {
            if (!TryClearScreen())
                ActOn(pilot.State);
            // Reached only if nothing was thrown. The filter below counts each failure: the first
            // only waits, the second also empties the hands, from the seventh on furniture is
            // lifted as well, and the twelfth is not caught and reaches the caller.
            mishaps = 0;
        }
        catch (PlaytestException mishap) when (++mishaps < MostMishapsInARow)
        {
            Mishaps.Add(mishap.Message);
            run.Play(0.5f);
            if (mishaps > 1)
                FreeHands();
            if (mishaps > MostMishapsInARow / 2)
                ClearTheWay();
        }
    }

    /// <summary>
    /// A player whom furniture shuts in, or out of where they must go, lifts the nearest piece, which the next step puts
    /// where pieces belong.
    /// </summary>
    private void ClearTheWay()
    {
        if (pilot.State == PlayerState.Free && Nearest(All<Furniture>()) is { } piece && pilot.TryApproach(piece))
            pilot.HoldInteract();
    }

    private void FreeHands()
    {
        if (pilot.State is not (PlayerState.Holding or PlayerState.Moving) || run.Host.Time.IsHeld)
            return;

        // Loose furniture has to be packed before it can be thrown.
        if (pilot.IsOffered(ActionType.Pack))
            pilot.Do(ActionType.Pack);
        pilot.LookAt(FloorPlan.SalesFloor.Center);
        run.Play(0.6f);
        // Asks again, as the game may have been paused during the time just played.
        if (pilot.State != PlayerState.Paused && pilot.IsOffered(ActionType.Throw))
            pilot.Do(ActionType.Throw);
    }

    private void ActOn(PlayerState state)
    {
        if (state == PlayerState.Holding)
            EmptyCarton((Box)pilot.Player.Focus!);
        else if (state == PlayerState.Moving)
            Furnish();
        else if (state == PlayerState.Working)
            WorkCounter();
        else if (state != PlayerState.Free)
            LeaveWindow();
        else if (!TryCollectReward() && !TryGoToCounter())
            RunErrand();
    }

    /// <summary>
    /// Does the first errand that finds something to do. When there is none, or on the seventh in a
    /// row without a sale, it lets the player go back to the counter.
    /// </summary>
    private void RunErrand()
    {
        // Each round of errands begins with one mess, or a busy shop would never be cleaned.
        var isBusy = (errandsSinceSales++ == 0 && TryClean())
            || TryOpenDoor() || TrySetPrice() || TryOpenShop()
            || TryFetchFurniture() || TryFetchCarton() || TryShop() || TryClean();
        if (!isBusy || errandsSinceSales > MostErrandsInARow)
            salesSinceErrands = 0;
        if (!isBusy)
            run.Play(0.5f);
    }

    /// <summary>
    /// Returns true if it dealt with something, which uses up the step. Held time comes first,
    /// since an advert must be over before anything else is tapped.
    /// </summary>
    private bool TryClearScreen()
    {
        if (run.Host.Time.IsHeld)
        {
            SitThroughAdvert();
        }
        else if (UI.SummaryScreen.IsLive)
        {
            // Read before the tap, which moves the game on from this day, and added after it, so
            // that a tap that fails does not record the day twice.
            var day = Data.CurrentSummary;
            pilot.Tap(UI.SummaryScreen.continueButton);
            Days.Add(day);
        }
        else if (pilot.State == PlayerState.Paused)
        {
            var menu = run.Host.Scene.Find<PauseMenu>()!;
            if (menu.settingsWindow.IsOpen)
                pilot.Tap(Vector2.One);
            pilot.Tap(menu.resumeButton);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Gives the advert 6 seconds to end by itself, and then uses its close button.
    /// </summary>
    private void SitThroughAdvert()
    {
        if (!run.TryPlayUntil(() => !run.Host.Time.IsHeld, 6))
            pilot.Tap(run.Host.Scene.Find<HouseAdverts>()!.closeButton);
    }

    private void LeaveWindow()
    {
        // A window may still be opening or closing, so this waits until it has gone, shows the
        // keyboard or offers Return.
        run.PlayUntil(
            () => pilot.State != PlayerState.Busy || UI.VirtualKeyboard.IsLive || pilot.IsOffered(ActionType.Return), 4);
        if (UI.VirtualKeyboard.IsLive)
            pilot.Tap(Vector2.One);
        else if (pilot.State == PlayerState.Busy)
            pilot.Do(ActionType.Return);
    }

    private bool TryCollectReward()
    {
        if (Data.CurrentMission is not { IsComplete: true })
            return false;

        var button = run.Host.Scene.Find<MissionTracker>()!.rewardButton;
        // Falls back on the key when the button cannot be reached, even in touch mode.
        if (IsTouch && button.Node.Get<Widget>().IsReachable)
            pilot.Tap(button);
        else
            pilot.Press(Key.M);
        return Note("Collect");
    }

    // A player with full hands cannot open a door, so they are all kept open.
    private bool TryOpenDoor()
    {
        // Only an angle of exactly zero counts as closed; a door that is ajar is left alone.
        if (Nearest(All<HingedDoor>().Where(door => door.Node.LocalRotation.AngleTo(Quaternion.Identity) == 0)) is not { } closed)
            return false;

        pilot.Use(closed);
        run.Play(0.6f);
        return true;
    }

    private bool TryOpenShop()
    {
        var sign = run.Host.Scene.Find<StoreSign>()!;
        // A sign turned by more than 90 degrees shows that the shop is open. With empty shelves,
        // or none at all, it stays closed.
        if (sign.Node.LocalRotation.AngleTo(Quaternion.Identity) > 90 || All<Shelf>().TrueForAll(shelf => shelf.Quantity == 0))
            return false;

        pilot.Use(sign);
        run.Play(0.5f);
        return Note("Open");
    }

    private bool TryClean()
    {
        // Leaves a mess that someone is already cleaning.
        if (Nearest(All<Cleanable>().Where(mess => !mess.HasCleaner)) is not { } mess || !pilot.TryApproach(mess))
            return false;

        pilot.Interact();
        run.PlayUntil(() => pilot.State != PlayerState.Working, 15);
        return Note("Clean");
    }

    private List<T> All<T>()
        where T : class => run.Host.Scene.FindAll<T>();

    /// <summary>
    /// Goes by straight distance, whatever stands between, and gives null if there are no
    /// candidates.
    /// </summary>
    private T? Nearest<T>(IEnumerable<T> candidates)
        where T : Component => candidates.MinBy(thing => Vector3.Distance(thing.Node.Position, pilot.Player.Node.Position));

    private bool Note(string chore)
    {
        Done[chore] = Done.GetValueOrDefault(chore) + 1;
        return true;
    }
}
