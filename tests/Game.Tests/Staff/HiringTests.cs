/*
 * Checks what hiring, loading and firing do to the money, the saved list of employees and the
 * staff in the scene. Hires go through the employee manager, while the loading test writes posts
 * straight into the save and expects the members to appear without charge. The fixture's 5000 and
 * unlocked warehouse are the starting point, which tests override where a refusal or an exact
 * balance matters.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class HiringTests : StaffFixture
{
    [Theory]
    [InlineData(EmployeeType.Sorter, 0, 1000, "Unlock the warehouse first!")]
    [InlineData(EmployeeType.Stocker, 0, 1000, "Unlock the warehouse first!")]
    [InlineData(EmployeeType.Janitor, 0, -0.01, "You don't have enough money!")]
    [InlineData(EmployeeType.Cashier, 2, 0, "No counter available for this Cashier!")]
    [InlineData(EmployeeType.Janitor, -1, 0, "No point available for this Janitor!")]
    public void A_refused_hire_changes_nothing(EmployeeType type, int index, decimal spare, string toast)
    {
        // Locked for all rows, yet the janitor and cashier rows must still be refused for their
        // own reasons. Spare is added to the cost, so -0.01 leaves the player a cent short and 0
        // leaves exactly enough.
        Data.IsWarehouseUnlocked = false;
        var balance = Money = Staff.GetEmployeeTemplate(Post(type, index))!.Prototype.Cost + spare;

        Staff.HireEmployee(Post(type, index));

        AssertToast(toast);
        Assert.Equal((balance, 0, 0), (Money, Data.HiredEmployees.Count, FindAll<Employee>().Count));
    }

    [Fact]
    public void The_exact_cost_fills_a_post_and_a_filled_post_takes_no_second_member()
    {
        var cost = Money = Staff.GetEmployeeTemplate(Post(EmployeeType.Janitor))!.Prototype.Cost;
        Hire(EmployeeType.Janitor);
        AssertToast("Janitor hired successfully!");
        Assert.Equal(0, Money);

        // With the cost in hand again, only the occupied post can stop the second hire.
        Money = cost;
        Hire(EmployeeType.Janitor);
        // RemoveAll returns how many entries it took, so this proves one message and also clears
        // it before Dispose looks for failures.
        Assert.Equal(1, Run.Logged.RemoveAll(entry => entry.Text == "Janitor spot at index 0 is already occupied."));
        Assert.Equal((cost, 1), (Money, Data.HiredEmployees.Count));
    }

    [Fact]
    public void Everyone_a_save_names_is_back_at_their_post_free_of_charge_and_stays_there()
    {
        Data.IsWarehouseUnlocked = false;
        Reload(saved => saved.HiredEmployees =
            [.. Enum.GetValues<EmployeeType>().Select(type => Post(type)), Post(EmployeeType.Cashier, 1)]);
        Run.Play(3);

        var members = FindAll<Employee>();
        Assert.Equal(["Bram", "Ilka", "Osk", "Runa", "Teo"], members.Select(member => member.Node.Name).Order());
        Assert.All(members, member => Assert.InRange(member.Node.LocalPosition.Length(), 0, 0.01f));
        Assert.Equal(5000, Money);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void Those_who_are_fired_go_and_leave_what_they_carried()
    {
        var box = SpawnBox(ProductOf(Section.Shelf), new(-1, 0, 6), quantity: 0);
        Hire(EmployeeType.Cashier);
        AwaitCarrying(Hire(EmployeeType.Janitor), box);

        Staff.FireEmployee(Post(EmployeeType.Janitor));
        Staff.FireEmployee(Post(EmployeeType.Cashier));

        AssertToast("Cashier fired!");
        Assert.Empty(FindAll<Employee>());
        Assert.Empty(Data.HiredEmployees);
        Assert.False(box.IsDestroyed);
        // A carried carton hangs under its carrier's node, so it has to be released before the
        // janitor goes.
        AssertLiesLoose(box);
    }
}
