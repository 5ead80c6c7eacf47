namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>A shop with money to hire with, the warehouse unlocked, and no messes but those that a test leaves.</summary>
public abstract class StaffFixture : ShopFixture
{
    protected StaffFixture()
    {
        Run.FrameSeconds = 1 / 30f;
        Start();
        Money = 5000;
        Data.IsWarehouseUnlocked = true;
        FindAll<CleanableSpawner>().ForEach(spawner => spawner.Node.IsActive = false);
    }

    protected static EmployeeManager Staff => EmployeeManager.Instance;

    protected static EmployeeData Post(EmployeeType type, int index = 0) => new() { Type = type, PointIndex = index };

    protected static Cleanable Spill(CleaningToolType tool, Vector3 position) =>
        MessTemplates.All.First(mess => mess.Prototype.ToolType == tool).Instantiate(position, Quaternion.Identity);

    protected Employee Hire(EmployeeType type)
    {
        Staff.HireEmployee(Post(type));
        return FindAll<Employee>().Single(member => member.Type == type);
    }

    /// <summary>Waits until the member has lifted the carton and set off with it.</summary>
    protected void AwaitCarrying(Employee member, Box box) =>
        Run.PlayUntil(() => box.Holder == member && member.Node.Get<NavigationAgent>().HasPath);

    protected void AwaitResting(Employee member) =>
        Run.PlayUntil(() => member.Node.LocalPosition.Length() < 0.2f && member.Node.Get<Animator>().IsIn("Idle"));

    protected static void AssertLiesLoose(Box box) =>
        Assert.Equal((null, null, false), (box.Holder, box.Node.Parent, box.Node.Get<Body>().IsKinematic));
}
