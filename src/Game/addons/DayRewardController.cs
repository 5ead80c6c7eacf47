using System.Globalization;
using Halvecroft.Marlowick;

/// <summary>The login calendar. Coming back after a day away unlocks one more card, for all save slots alike.</summary>
public sealed class DayRewardController : MenuWindow
{
    public const string LastDateKey = "LastLoginDate";

    private const string UnlockedKey = "UnlockedDays";
    private const string CollectedKeyPrefix = "CollectedDays";

    private PlayerStateManager stateManager = null!;
    private int unlocked;

    public required IReadOnlyList<Label> timers { private get; init; }

    /// <summary>The overlays, which are all that keeps the player from a day that is still locked.</summary>
    public required IReadOnlyList<Node> unlockUi { private get; init; }

    /// <summary>The part of each card that is tapped, and that goes once its day is collected.</summary>
    public required IReadOnlyList<Node> rewardedUi { get; init; }

    public required PC pc { private get; init; }
    public required IReadOnlyList<int> addMoney { private get; init; }
    public required IReadOnlyList<int> addXp { private get; init; }
    public required StatsDisplay stats { private get; init; }

    /// <param name="collect">The day's number, from 1.</param>
    public void Collect(int collect)
    {
        var index = collect - 1;
        Preferences.SetTrue(CollectedKeyPrefix + collect);
        pc.FreeDelivery(index);
        DataManager.Instance.PlayerMoney += addMoney[index];
        DataManager.Instance.Data.CurrentExperience = SaveRepair.CountedUp(DataManager.Instance.Data.CurrentExperience, addXp[index]);
        Refresh();
        stats.Refresh();
        PlayClick();
    }

    public void Close()
    {
        // Under the pause menu or the day's summary, the state on top is theirs to pop.
        if (stateManager.CurrentState != PlayerState.Busy)
            return;

        UIManager.Instance.HideActions(ActionType.Return);
        stateManager.PopState();
        SetOpen(false);
    }

    protected override void OnEnable()
    {
        if (DateTime.TryParse(Preferences.GetString(LastDateKey), CultureInfo.CurrentCulture, out var lastDate))
        {
            if ((Host.Now - lastDate).TotalDays >= 1)
                Preferences.SetInt(UnlockedKey, Preferences.GetInt(UnlockedKey) + 1);
            else
                Node.IsActive = false;
        }

        unlocked = Preferences.GetInt(UnlockedKey);
        Refresh();
    }

    // No sooner, because the hub locks the cursor and hides every action on its own first frame.
    protected override void OnFirstFrame()
    {
        stateManager = Scene.Find<PlayerController>()!.StateManager;
        stateManager.PushState(PlayerState.Busy);
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);
    }

    protected override void OnDisable()
    {
        var date = Host.Now.ToString(CultureInfo.CurrentCulture);
        Preferences.SetString(LastDateKey, date);
        Preferences.Save();
        Log.Message($"Zapisano datę: {date}");
    }

    protected override void Dismiss() => Close();

    private void Refresh()
    {
        Log.Message("refresh");
        for (var index = 0; index < timers.Count; index++)
        {
            if (index > unlocked)
                timers[index].Text = $"Wait {index - unlocked} Day";
            else
                unlockUi[index].IsActive = false;

            if (Preferences.IsTrue(CollectedKeyPrefix + (index + 1)))
            {
                Log.Message($"{index}");
                rewardedUi[index].IsActive = false;
            }
        }
    }
}
