namespace Halvecroft.Marlowick;

/// <summary>Counts what the shop reports towards the current mission, and pays its reward.</summary>
public sealed class MissionManager : Component
{
    private Dictionary<int, Mission> missionDict = [];

    /// <summary>With nothing once the chain has ended.</summary>
    public event Action<Mission?, MissionData?>? OnMissionUpdated;

    public static MissionManager Instance { get; private set; } = null!;

    private static GameData Data => DataManager.Instance.Data;

    public Mission? GetCurrentMission()
    {
        if (Data.CurrentMission is not { } state)
            return null;

        if (!missionDict.TryGetValue(state.MissionID, out var mission))
            Log.Warning($"Mission with ID {state.MissionID} not found.");
        return mission;
    }

    public void UpdateMission(Mission.Goal goalType, int progressAmount, int itemId = 0)
    {
        var mission = GetCurrentMission();
        if (mission?.goalType != goalType || Data.CurrentMission is not { IsComplete: false } state)
            return;

        if (Counts(mission, itemId))
            state.Progress += progressAmount;

        if (state.Progress >= mission.goalAmount)
        {
            state.Progress = mission.goalAmount;
            state.IsComplete = true;
        }

        OnMissionUpdated?.Invoke(mission, state);
    }

    /// <summary>Pays the current mission's reward and begins the next. The caller offers this only for a complete one.</summary>
    public void AdvanceMission()
    {
        if (GetCurrentMission() is not { } finished)
            return;

        DataManager.Instance.PlayerMoney += finished.reward;
        UIManager.Instance.Message.Log("Reward Collected!");
        AudioManager.Instance.PlaySFX(AudioID.Kaching);

        var next = missionDict.Values.Where(other => other.missionId > finished.missionId).MinBy(other => other.missionId);
        Data.CurrentMission = next is null ? null : new MissionData(next.missionId);
        OnMissionUpdated?.Invoke(next, Data.CurrentMission);

        // A licence cannot be bought again, so one that was bought earlier counts now.
        if (next?.goalType == Mission.Goal.License)
            UpdateMission(Mission.Goal.License, 1, next.targetId);
    }

    protected override void OnCreate()
    {
        Instance = this;
        missionDict = Host.Resources.LoadAll<Mission>("Missions").ToDictionary(mission => mission.missionId);
    }

    private static bool Counts(Mission mission, int itemId) => mission.goalType switch
    {
        Mission.Goal.Sell or Mission.Goal.Restock or Mission.Goal.Furnish => itemId == mission.targetId,
        Mission.Goal.License => Data.OwnedLicenses.Contains(mission.targetId),
        _ => true,
    };
}
