namespace Halvecroft.Marlowick.Content;

/// <summary>The staff manager, and the posts at which those who walk wait for work.</summary>
public static class StaffPosts
{
    public static Node Build()
    {
        var janitor = FloorPlan.JanitorPost.Marker("Janitor's post");
        var sorter = FloorPlan.SorterPost.Marker("Sorter's post");
        var stocker = FloorPlan.StockerPost.Marker("Stocker's post");
        return new Node("Staff").With(janitor, sorter, stocker).With(new EmployeeManager
        {
            janitorPoints = [janitor],
            sorterPoints = [sorter],
            stockerPoints = [stocker],
            employeeTemplates = StaffTemplates.All,
        });
    }
}
