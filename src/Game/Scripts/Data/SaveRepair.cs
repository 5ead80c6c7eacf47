using System.Runtime.CompilerServices;

namespace Halvecroft.Marlowick;

/// <summary>
/// Makes a record that was read from a file safe to play: it keeps all that makes sense, and warns of what it mends or drops.
/// The limits on figures are far beyond anything that play can reach from a new game, and play keeps to them from a file
/// that is at one, so that a mended file loads clean the next time; texts are cut to the longest that play can give.
/// </summary>
internal sealed partial class SaveRepair(
    DataManager catalogues,
    ICollection<string> cartonNames,
    ICollection<int> messIds,
    IReadOnlyList<Mission> missions,
    Location lostCartonPlace)
{
    internal const int LargestCount = 10_000_000;
    private const int LongestList = 5000;
    private const int HighestLevel = 1000;
    private const int HighestProgress = 1_000_000_000;
    /// <summary>The most that the balance, or any other sum, can be.</summary>
    internal const decimal LargestSum = 1_000_000_000_000;
    private const decimal HighestInterestRate = 1000;

    internal static readonly TimeSpan LongestPlaytime = TimeSpan.FromDays(36_500);

    // A text that a file makes millions of characters long would take seconds to lay out wherever it is shown.
    private readonly int longestLoanName = LongestOf(catalogues.LoanTemplateDB.Select(offer => offer.DisplayName));
    private readonly int longestFurnitureName = LongestOf(catalogues.FurnitureDB.Select(piece => piece.Prototype.Name));

    /// <summary>How often each kind of thing was mended: a crowded file can hold thousands of one.</summary>
    private readonly Dictionary<string, int> mendings = [];

    /// <summary>Whether anything in the record had to be mended or left out.</summary>
    public bool HasMended => mendings.Count > 0;

    public void Apply(GameData data)
    {
        var fresh = new GameData();
        fresh.Initialize();

        RepairIdentity(data, fresh);
        RepairProgress(data, fresh);
        RepairBooks(data);
        RepairFloor(data);
        foreach (var (name, count) in mendings)
            Log.Warning($"The saved game held something impossible in {name}, which was mended or left out ({count} in all).");
    }

    private void RepairIdentity(GameData data, GameData fresh)
    {
        data.StoreName = data.StoreName is null
            ? Mended(fresh.StoreName, nameof(data.StoreName))
            : Cut(data.StoreName, GameConfig.Instance.StoreNameMaxCharacters);

        // The board's colour is saved without transparency, which a file could otherwise set so that the name cannot be seen.
        data.NameColor = Color.TryParse(data.NameColor, out _)
            ? Cut(data.NameColor, fresh.NameColor.Length)
            : Mended(fresh.NameColor, nameof(data.NameColor));
    }

    private void RepairProgress(GameData data, GameData fresh)
    {
        data.CurrentLevel = Within(data.CurrentLevel, 1, HighestLevel);
        data.CurrentExperience = Within(data.CurrentExperience, 0, LargestCount);
        data.ExpansionLevel = Within(data.ExpansionLevel, 0, LargestCount);
        data.TotalDays = Within(data.TotalDays, 1, LargestCount);
        data.TotalPlaytime = Within(data.TotalPlaytime, TimeSpan.Zero, LongestPlaytime);
        if (data.TotalMinutes is < 0 or >= TimeManager.MinutesPerDay)
            data.TotalMinutes = Mended(fresh.TotalMinutes, nameof(data.TotalMinutes));
        data.OwnedLicenses ??= Mended(fresh.OwnedLicenses, nameof(data.OwnedLicenses));
        if (data.CurrentMission is { } mission)
        {
            mission.Progress = Within(mission.Progress, 0, HighestProgress);
            if (!missions.Any(known => known.missionId == mission.MissionID))
                data.CurrentMission = Mended(FirstUnfinished(data.OwnedLicenses), "the current mission");
        }

        data.LicensedProducts ??= [.. Mended(catalogues.ProductsLicensedBy(data.OwnedLicenses), nameof(data.LicensedProducts))];

        HashSet<EmployeeData> posts = [];
        data.HiredEmployees = Keep(
            data.HiredEmployees, post => Enum.IsDefined(post.Type) && post.PointIndex >= 0 && posts.Add(post));
    }

    /// <summary>
    /// Where the file has lost the player's place in the chain, which leads through the licences, the missions up to the
    /// last licence that it asks for and the player owns count as done. Left as it was, the chain would be over for good.
    /// </summary>
    private MissionData? FirstUnfinished(HashSet<int> ownedLicenses)
    {
        List<Mission> chain = [.. missions.OrderBy(each => each.missionId)];
        var done = chain.FindLastIndex(each => each.goalType == Mission.Goal.License && ownedLicenses.Contains(each.targetId));
        return chain.ElementAtOrDefault(done + 1) is { } next ? new MissionData(next.missionId) : null;
    }

    private void RepairBooks(GameData data)
    {
        data.PlayerMoney = Within(data.PlayerMoney, -LargestSum, LargestSum);
        data.PendingOrdersValue = Within(data.PendingOrdersValue, 0, LargestSum);
        data.UnpaidProductsValue = Within(data.UnpaidProductsValue, 0, LargestSum);
        data.CustomPrices = Keep(data.CustomPrices, price => price.PriceInCents is > 0 and <= LargestCount);
        data.Bills = Keep(data.Bills, IsSensible);
        data.Loans = Keep(data.Loans, Repair);

        var summary = data.CurrentSummary ??= Mended(new SummaryData(data.PlayerMoney), nameof(data.CurrentSummary));
        summary.TotalCustomers = Within(summary.TotalCustomers, 0, LargestCount);
        summary.PreviousBalance = Within(summary.PreviousBalance, -LargestSum, LargestSum);
        summary.TotalRevenues = Within(summary.TotalRevenues, 0, LargestSum);
        summary.TotalSpending = Within(summary.TotalSpending, 0, LargestSum);
    }

    /// <summary>A count that play raises, which stops at the limit.</summary>
    internal static int CountedUp(int count, int more = 1) => (int)Math.Min((long)count + more, LargestCount);

    private static bool IsSensible(Bill bill) =>
        Enum.IsDefined(bill.Type) && Enum.IsDefined(bill.Status)
        && IsCount(bill.DueDay) && IsCount(bill.GracePeriodDays)
        && IsSum(bill.Amount) && IsSum(bill.LatePenalty);

    private bool Repair(Loan loan)
    {
        if (!IsSensible(loan))
            return false;

        loan.DisplayName = Cut(loan.DisplayName, longestLoanName);
        return true;
    }

    private static bool IsSensible(Loan loan) =>
        loan is { DisplayName: not null, InterestRate: >= 0 and <= HighestInterestRate }
        && IsCount(loan.TotalPayments) && IsCount(loan.PaymentsMade)
        && IsSum(loan.Principal) && IsSum(loan.LatePayment);

    private static bool IsCount(int count) => count is >= 0 and <= LargestCount;

    private static bool IsSum(decimal amount) => amount is >= 0 and <= LargestSum;

    private static int LongestOf(IEnumerable<string> texts) => texts.Select(text => text.Length).DefaultIfEmpty().Max();

    /// <summary>The text, or as much of it as the limit allows without splitting a character in two.</summary>
    private string Cut(string text, int most, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        if (text.Length <= most)
            return text;

        var end = most > 0 && char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return Mended(text[..end], name);
    }

    /// <summary>The entries that are there and pass the test, which may mend them, up to a number.</summary>
    private List<T> Keep<T>(
        List<T>? entries,
        Func<T, bool> passes,
        int most = LongestList,
        [CallerArgumentExpression(nameof(entries))] string name = "")
    {
        List<T> kept = [.. (entries ?? []).Where(entry => entry is not null && passes(entry)).Take(most)];
        return kept.Count == entries?.Count ? kept : Mended(kept, name);
    }

    private T Within<T>(T value, T least, T most, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : IComparable<T>
    {
        if (value.CompareTo(least) < 0)
            return Mended(least, name);
        return value.CompareTo(most) > 0 ? Mended(most, name) : value;
    }

    private T Mended<T>(T replacement, string name)
    {
        mendings[name] = mendings.GetValueOrDefault(name) + 1;
        return replacement;
    }
}
