namespace Halvecroft.Marlowick;

/// <summary>How far the player has come with one mission.</summary>
[Serializable]
public sealed class MissionData(int missionId)
{
    public int MissionID { get; set; } = missionId;

    /// <summary>In cents for a revenue mission.</summary>
    public int Progress { get; set; }

    public bool IsComplete { get; set; }
}
