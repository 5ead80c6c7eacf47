namespace Halvecroft.Marlowick;

/// <summary>The panel that shows the current mission, and through which its reward is collected.</summary>
public sealed class MissionTracker : Component
{
    public required Label missionText { private get; init; }
    public required Button rewardButton { get; init; }
    public required Label rewardText { private get; init; }
    public Key rewardKey { private get; init; } = Key.M;
    public required Image keyIcon { private get; init; }
    public required PanelToggle panelToggle { private get; init; }

    public void UpdateDisplay(Mission? mission, MissionData? missionData)
    {
        if (mission is null || missionData is null)
        {
            missionText.Text = "<align=left>Mission not available.\nPlease wait for new update!";
            rewardButton.Node.IsActive = false;
            return;
        }

        missionText.Text = $"<u>Mission #{mission.missionId:D3}</u>\n<align=left>{GetFormattedGoal(mission.goalType)}:"
            + TargetLine(mission)
            + ProgressLine(mission, missionData.Progress)
            + (missionData.IsComplete ? "\n<align=left>Collect Reward:" : "");
        rewardText.Text = $"${mission.reward:N2}";
        rewardButton.Node.IsActive = missionData.IsComplete;
    }

    protected override void OnFirstFrame()
    {
        var isMobileControl = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        keyIcon.Node.IsActive = !isMobileControl;
        panelToggle.Node.IsActive = isMobileControl;
        rewardButton.Clicked.Set(Collect);

        MissionManager.Instance.OnMissionUpdated += UpdateDisplay;
        UpdateDisplay(MissionManager.Instance.GetCurrentMission(), DataManager.Instance.Data.CurrentMission);
    }

    protected override void OnFrame()
    {
        if (Input[rewardKey].WentDown)
            Collect();
    }

    protected override void OnDisable() => MissionManager.Instance.OnMissionUpdated -= UpdateDisplay;

    private static string GetFormattedGoal(Mission.Goal goalType) => goalType switch
    {
        Mission.Goal.Checkout => "Perform Checkout",
        Mission.Goal.Revenue => "Collect Revenue",
        Mission.Goal.Sell => "Sell Product",
        Mission.Goal.Restock => "Restock Product",
        Mission.Goal.Furnish => "Furnish The Store",
        Mission.Goal.License => "Own License",
        _ => "",
    };

    private static string TargetLine(Mission mission) => mission.goalType switch
    {
        Mission.Goal.Sell or Mission.Goal.Restock => "\n" + DataManager.Instance.GetProductById(mission.targetId)?.Name,
        Mission.Goal.Furnish => "\n" + FurnitureName(mission.targetId),
        Mission.Goal.License => "\n" + DataManager.Instance.GetLicenseById(mission.targetId)?.Name,
        _ => "",
    };

    private static string? FurnitureName(int id)
    {
        var name = DataManager.Instance.GetFurnitureById(id)?.Prototype.Name;
        if (name is null)
            Log.Message($"Furniture ID: {id}");
        return name;
    }

    private static string ProgressLine(Mission mission, int progress) => mission.goalType == Mission.Goal.Revenue
        ? $"\n<align=center>${progress / 100m:N2} / ${mission.goalAmount / 100m:N2}"
        : $"\n<align=center>{progress} / {mission.goalAmount}";

    private void Collect()
    {
        if (rewardButton.Node.IsActive)
            MissionManager.Instance.AdvanceMission();
    }
}
