namespace Halvecroft.Marlowick;

/// <summary>The whole content of one save slot.</summary>
/// <remarks>
/// The stored members of this record and of those within it are the save format: renaming one drops it from existing saves.
/// Texts and lists are absent until the record is initialised or repaired, which happens before the game sees it.
/// </remarks>
[Serializable]
public sealed class GameData
{
    public string StoreName { get; set; } = null!;

    /// <summary>The colour of the name, as "#RRGGBB".</summary>
    public string NameColor { get; set; } = null!;

    public decimal PlayerMoney { get; set; }
    public int CurrentLevel { get; set; }
    public int CurrentExperience { get; set; }
    public List<FurnitureData> SavedFurnitures { get; set; } = null!;
    public List<BoxData> SavedBoxes { get; set; } = null!;
    public List<FurnitureBoxData> SavedFurnitureBoxes { get; set; } = null!;
    public List<CustomPrice> CustomPrices { get; set; } = null!;

    /// <summary>The worth of orders not yet delivered, paid back when the slot loads.</summary>
    public decimal PendingOrdersValue { get; set; }

    /// <summary>The worth of goods in customers' hands, paid back when the slot loads.</summary>
    public decimal UnpaidProductsValue { get; set; }

    public HashSet<int> LicensedProducts { get; set; } = null!;
    public HashSet<int> OwnedLicenses { get; set; } = null!;
    public int ExpansionLevel { get; set; }
    public bool IsWarehouseUnlocked { get; set; }

    /// <summary>Today's number, from 1.</summary>
    public int TotalDays { get; set; }

    /// <summary>The clock at the last save, in minutes since midnight.</summary>
    public int TotalMinutes { get; set; }

    public SummaryData CurrentSummary { get; set; } = null!;

    /// <summary>Absent once the last mission's reward is collected.</summary>
    public MissionData? CurrentMission { get; set; }

    public List<EmployeeData> HiredEmployees { get; set; } = null!;
    public DateTime LastSaved { get; set; }
    public TimeSpan TotalPlaytime { get; set; }
    public List<Bill> Bills { get; set; } = null!;
    public List<Loan> Loans { get; set; } = null!;
    public List<CleanableData> SavedCleanables { get; set; } = null!;

    /// <summary>Fills a new record for the first morning of a new game.</summary>
    public void Initialize()
    {
        var config = GameConfig.Instance;
        StoreName = config.DefaultStoreName;
        NameColor = "#FFFFFF";
        PlayerMoney = config.StartingMoney;
        CurrentLevel = 1;
        SavedFurnitures = [];
        SavedBoxes = [];
        SavedFurnitureBoxes = [];
        CustomPrices = [];
        LicensedProducts = [];
        OwnedLicenses = [];
        TotalDays = 1;
        TotalMinutes = TimeRange.ToMinutes(config.OpenTime.StartHour, config.OpenTime.StartMinute);
        CurrentSummary = new SummaryData(PlayerMoney);
        CurrentMission = new MissionData(1);
        HiredEmployees = [];
        Bills = [];
        Loans = [];
        SavedCleanables = [];
    }
}
