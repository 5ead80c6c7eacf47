namespace Halvecroft.Marlowick;

/// <summary>What a bill is for. Save files hold these numbers.</summary>
public enum BillType
{
    Rent = 0,
    Electricity = 1,
    Salary = 2,
    Repayment = 3,
}
