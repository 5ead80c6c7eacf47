namespace Halvecroft.Marlowick;

/// <summary>A kind of staff member. Save files hold these numbers.</summary>
public enum EmployeeType
{
    Cashier = 0,
    Janitor = 1,
    Sorter = 2,
    Stocker = 3,
}
