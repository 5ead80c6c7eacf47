/*
 * Turns each entry of Applicants.All into a named template, whose factory calls Build only when
 * the template is asked for an employee. Build dresses a figure in the applicant's look, makes a
 * person of it, then adds the component that carries the profile and the hand targets.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>A member of staff for each of the applicants.</summary>
public static class StaffTemplates
{
    // Under the near corners of a carried carton, where the hands suit every size of it.
    private static readonly Vector3 RightHandhold = new(0.17f, Skeleton.HipHeight + 0.005f, 0.32f);

    public static IReadOnlyList<Template<Employee>> All { get; } =
        [.. Applicants.All.Select(applicant => new Template<Employee>(applicant.Name, () => Build(applicant)))];

    private static Employee Build(Applicant applicant)
    {
        var figure = new Figure(applicant.Look);
        var person = applicant.Type switch
        {
            EmployeeType.Cashier => figure.ToPerson(Gestures.Take),
            EmployeeType.Janitor => CleaningRigs.ToJanitor(figure),
            _ => figure.ToPerson(),
        };
        var profile = new EmployeeProfile(
            Artwork.Get($"Staff/{applicant.Name.ToLowerInvariant()}"),
            applicant.Description,
            applicant.Cost,
            new BillTemplate { type = BillType.Salary, amount = applicant.Salary });
        // A type without an arm becomes a Stocker on a plain person, so a new type needs one here,
        // and another above if its body differs.
        var employee = person.Add<Employee>(applicant.Type switch
        {
            EmployeeType.Cashier => new Cashier { profile = profile },
            EmployeeType.Janitor => new Janitor { profile = profile },
            EmployeeType.Sorter => new Sorter { profile = profile },
            _ => new Stocker { profile = profile },
        });
        employee.hipsBone = figure.Skeleton.Hips;
        // The mirror image across X: -0.17 against 0.17, at the same height and reach.
        employee.leftHandTarget = person.AddChild(new Node("Left handhold").At(RightHandhold with { X = -RightHandhold.X }));
        employee.rightHandTarget = person.AddChild(new Node("Right handhold").At(RightHandhold));
        return employee;
    }
}
