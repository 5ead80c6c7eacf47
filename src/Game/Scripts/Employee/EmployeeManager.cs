/*
 * Creates staff from templates, both for new hires and for the hired staff listed in the save
 * data. OnCreate sets Instance and builds EmployeeLookup, which the later steps read, and the
 * first frame starts the restoring. Hiring and restoring both go through SpawnEmployee, which
 * sends a cashier to a counter and the others to a post from their kind's list of points.
 * PointIndex picks the template as well as the place.
 */
namespace Halvecroft.Marlowick;

/// <summary>Hires staff, and puts those already hired back at their posts when the shop starts.</summary>
public sealed class EmployeeManager : Component
{
    private const float StartDelay = 0.1f;

    public static EmployeeManager Instance { get; private set; } = null!;

    /// <summary>No salary is ever billed, so nobody is ever let go for want of one and this is never raised.</summary>
#pragma warning disable CS0067
    public event Action? OnUnpaidEmployeeFired;
#pragma warning restore CS0067

    public required IReadOnlyList<Node?> janitorPoints { private get; init; }
    public required IReadOnlyList<Node?> sorterPoints { private get; init; }
    public required IReadOnlyList<Node?> stockerPoints { private get; init; }
    public required IReadOnlyList<Template<Employee>> employeeTemplates { private get; init; }

    /// <summary>The templates of each kind; the n-th fills that kind's n-th post.</summary>
    public IReadOnlyDictionary<EmployeeType, List<Template<Employee>>> EmployeeLookup { get; private set; } = null!;

    private static List<EmployeeData> HiredEmployees => DataManager.Instance.Data.HiredEmployees;

    public Template<Employee>? GetEmployeeTemplate(EmployeeData data)
    {
        // The index is clamped, so posts beyond the last template share it: with three templates,
        // index 5 gives the third. GroupBy makes no empty groups, so Count - 1 is at least 0.
        if (EmployeeLookup.TryGetValue(data.Type, out var templates))
            return templates[Math.Clamp(data.PointIndex, 0, templates.Count - 1)];

        Log.Error($"There are no templates for {data.Type}.");
        return null;
    }

    /// <summary>
    /// Nothing is recorded or charged until the member has been spawned, so a refused place or a
    /// missing template costs the player nothing. A missing template counts as cost 0 here and then
    /// fails in SpawnEmployee.
    /// </summary>
    public void HireEmployee(EmployeeData employeeData)
    {
        if (employeeData.Type is EmployeeType.Sorter or EmployeeType.Stocker && !IsWarehouseUnlocked())
            return;

        var template = GetEmployeeTemplate(employeeData);
        var cost = template?.Prototype.Cost ?? 0;
        if (!StoreManager.IsFundSufficient(cost) || !SpawnEmployee(employeeData, template))
            return;

        HiredEmployees.Add(employeeData);
        UIManager.Instance.Message.Log($"{employeeData.Type} hired successfully!");
        DataManager.Instance.PlayerMoney -= cost;
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
    }

    public void FireEmployee(EmployeeData employeeData)
    {
        HiredEmployees.Remove(employeeData);
        UIManager.Instance.Message.Log($"{employeeData.Type} fired!", Color.Red);
        // A cashier is reached through the counter. The others were created beneath their post's
        // node, so they are looked up there.
        if (employeeData.Type == EmployeeType.Cashier)
            StoreManager.Instance.GetCounterAtIndex(employeeData.PointIndex)?.AssignCashier(null);
        else
            PointsOf(employeeData.Type)?.ElementAtOrDefault(employeeData.PointIndex)?.FindBelow<Employee>()?.Dismiss();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // GroupBy keeps the order of the list within each kind, and that order decides which
        // template belongs to which PointIndex.
        EmployeeLookup = employeeTemplates
            .GroupBy(template => template.Prototype.Type)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());
    }

    protected override void OnFirstFrame() => Run(RestoreHiredEmployees());

    private static bool IsWarehouseUnlocked() =>
        DataManager.Instance.Data.IsWarehouseUnlocked || Refuse("Unlock the warehouse first!");

    /// <summary>
    /// Returns false so that a caller can tell the player why and give up in one expression. Fail
    /// does the same for the log.
    /// </summary>
    private static bool Refuse(string reason)
    {
        UIManager.Instance.Message.Log(reason, Color.Red);
        return false;
    }

    private static bool Fail(string error)
    {
        Log.Error(error);
        return false;
    }

    private static bool TrySpawnAtCounter(EmployeeData data, Template<Employee>? template)
    {
        // The counter is checked before the template is instantiated, so a refusal leaves no stray
        // cashier behind.
        if (StoreManager.Instance.GetCounterAtIndex(data.PointIndex) is not { } counter)
            return Refuse("No counter available for this Cashier!");
        if (template?.Prototype is not Cashier)
            return false;

        counter.AssignCashier((Cashier)template.Instantiate());
        return true;
    }

    private static bool TrySpawnAtPoint(IReadOnlyList<Node?> points, EmployeeData data, Template<Employee>? template)
    {
        if (data.PointIndex < 0 || data.PointIndex >= points.Count)
            return Refuse($"No point available for this {data.Type}!");
        if (points[data.PointIndex] is not { } point)
            return Fail($"Spawn point for {data.Type} is null!");
        // Staff are parented to their post, so any child means that the post is taken.
        if (point.Children.Count > 0)
            return Fail($"{data.Type} spot at index {data.PointIndex} is already occupied.");

        return template?.Instantiate(point.Position, point.Rotation, point) is not null;
    }

    private IEnumerable<Wait> RestoreHiredEmployees()
    {
        // The counters register on their first frame.
        yield return Wait.Seconds(StartDelay);
        // Asks for neither money nor the warehouse, which are matters of hiring. SpawnEmployee
        // leaves the list as it is, and has to: a List that changes during a foreach throws.
        foreach (var data in HiredEmployees)
            SpawnEmployee(data, GetEmployeeTemplate(data));
    }

    private bool SpawnEmployee(EmployeeData data, Template<Employee>? template)
    {
        if (data.Type == EmployeeType.Cashier)
            return TrySpawnAtCounter(data, template);

        return PointsOf(data.Type) is { } points
            ? TrySpawnAtPoint(points, data, template)
            : Fail($"Unknown employee type: {data.Type}");
    }

    /// <summary>
    /// Cashiers have no entry, as their places are counters. Callers deal with that kind before
    /// they ask.
    /// </summary>
    private IReadOnlyList<Node?>? PointsOf(EmployeeType type) => type switch
    {
        EmployeeType.Janitor => janitorPoints,
        EmployeeType.Sorter => sorterPoints,
        EmployeeType.Stocker => stockerPoints,
        _ => null,
    };
}
