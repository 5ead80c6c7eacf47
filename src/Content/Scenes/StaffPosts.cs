namespace Halvecroft.Marlowick.Content;

/// <summary>The staff manager, and the posts at which those who walk wait for work.</summary>
public static class StaffPosts
{
    public static Node Build()
    {
        var janitor = new Node("Janitor's post").At(-1.2f, 0, 9.4f).Turned(yaw: 180);
        var sorter = new Node("Sorter's post").At(-4.4f, 0, 10.6f);
        var stocker = new Node("Stocker's post").At(-5.2f, 0, 10.6f);
        return new Node("Staff").With(janitor, sorter, stocker).With(new EmployeeManager
        {
            janitorPoints = [janitor],
            sorterPoints = [sorter],
            stockerPoints = [stocker],
            employeeTemplates = StaffTemplates.All,
        });
    }
}
