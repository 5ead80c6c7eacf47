namespace Halvecroft.Marlowick;

/// <summary>The catalogues and the slot being played: money, experience and prices all change through here.</summary>
public sealed partial class DataManager : Component
{
    private static readonly Color Gold = new(1, 0.92156863f, 0.015686275f);

    public event Action<decimal>? OnMoneyChanged;

    /// <summary>With the id of the product.</summary>
    public event Action<int>? OnPriceChanged;

    /// <summary>With the share of the current level that is done.</summary>
    public event Action<float>? OnExperienceGain;

    public event Action<int>? OnLevelUp;

    public static DataManager Instance { get; private set; } = null!;

    public IReadOnlyList<Product> ProductDB { get; private set; } = [];
    public IReadOnlyList<Template<Furniture>> FurnitureDB { get; private set; } = [];
    public IReadOnlyList<License> LicenseDB { get; private set; } = [];
    public IReadOnlyList<LoanTemplate> LoanTemplateDB { get; private set; } = [];
    public GameData Data { get; private set; } = null!;
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The balance. Every rise is booked as the day's revenue, and every fall as its spending. It stops at the limits of a
    /// file, as the day's sums do, which the next load would otherwise mend and call the file damaged.
    /// </summary>
    public decimal PlayerMoney
    {
        get => Data.PlayerMoney;
        set
        {
            value = Math.Clamp(value, -SaveRepair.LargestSum, SaveRepair.LargestSum);
            var change = value - Data.PlayerMoney;
            Data.PlayerMoney = value;
            OnMoneyChanged?.Invoke(value);

            var summary = Data.CurrentSummary;
            if (change > 0)
                summary.TotalRevenues = Math.Min(summary.TotalRevenues + change, SaveRepair.LargestSum);
            else if (change < 0)
                summary.TotalSpending = Math.Min(summary.TotalSpending - change, SaveRepair.LargestSum);
        }
    }

    public void AddExperience(int amount)
    {
        Data.CurrentExperience = SaveRepair.CountedUp(Data.CurrentExperience, amount);
        var needed = CalculateExperienceForNextLevel();
        while (Data.CurrentExperience >= needed)
        {
            Data.CurrentLevel++;
            Data.CurrentExperience -= needed;
            OnLevelUp?.Invoke(Data.CurrentLevel);
            UIManager.Instance.Message.Log("Level Up!", Gold);
            AudioManager.Instance.PlaySFX(AudioID.LevelUp);
            needed = CalculateExperienceForNextLevel();
        }

        OnExperienceGain?.Invoke((float)Data.CurrentExperience / needed);
    }

    public int CalculateExperienceForNextLevel()
    {
        var config = GameConfig.Instance;
        return (int)MathF.Ceiling(config.BaseExperience * MathF.Pow(config.GrowthFactor, Data.CurrentLevel - 1));
    }

    public void AddCustomProductPrice(CustomPrice customPrice)
    {
        if (FindCustomPrice(customPrice.ProductId) is { } stored)
            stored.PriceInCents = customPrice.PriceInCents;
        else
            Data.CustomPrices.Add(customPrice);

        OnPriceChanged?.Invoke(customPrice.ProductId);
    }

    /// <summary>The selling price, which is the cost price until the player sets another.</summary>
    public decimal GetCustomProductPrice(Product product) =>
        FindCustomPrice(product.ProductID)?.PriceInCents / 100m ?? product.Price;

    public Product? GetProductById(int id) => ProductDB.FirstOrDefault(product => product.ProductID == id);

    public Template<Furniture>? GetFurnitureById(int id) =>
        FurnitureDB.FirstOrDefault(furniture => furniture.Prototype.FurnitureID == id);

    public License? GetLicenseById(int id) => LicenseDB.FirstOrDefault(license => license.LicenseID == id);

    protected override void OnCreate()
    {
        Instance = this;
        LoadCatalogues();
        LoadSlot();
        IsLoaded = true;
        sessionStartTime = Host.Calendar.GetLocalNow();
    }

    private void LoadCatalogues()
    {
        var resources = Host.Resources;
        ProductDB = [.. resources.LoadAll<Product>("Products").OrderBy(product => product.ProductID)];
        FurnitureDB = [.. resources.LoadAll<Template<Furniture>>("Furnitures").OrderBy(piece => piece.Prototype.FurnitureID)];
        LicenseDB = resources.LoadAll<License>("Licenses");
        LoanTemplateDB = [.. resources.LoadAll<LoanTemplate>("LoanTemplates").OrderBy(loan => loan.Principal)];
        furnitureBoxTemplate = resources.Load<Template<FurnitureBox>>("Boxes/FurnitureBox")!;
    }

    private CustomPrice? FindCustomPrice(int productId) => Data.CustomPrices.Find(price => price.ProductId == productId);
}
