namespace Halvecroft.Marlowick;

/// <summary>Stands at a counter, which then serves its customers by itself.</summary>
public sealed class Cashier : Employee
{
    public override EmployeeType Type => EmployeeType.Cashier;

    public void TakePayment() => animator.SetTrigger("Take");

    protected override void InitializeNavigationAgent() => agent.IsEnabled = false;

    protected override void CheckDoors()
    {
    }
}
