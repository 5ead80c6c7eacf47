namespace Halvecroft.Marlowick;

/// <summary>What the hire card says of a staff member.</summary>
public sealed record EmployeeProfile(Picture avatar, string description, int cost, BillTemplate salaryBill);
