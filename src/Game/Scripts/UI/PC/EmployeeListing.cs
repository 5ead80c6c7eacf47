namespace Halvecroft.Marlowick;

/// <summary>The card of one staff post, shown for as long as the post is vacant.</summary>
public sealed class EmployeeListing : Component
{
    public required Image avatar { get; init; }
    public required Label typeLabel { get; init; }
    public required Label costLabel { get; init; }
    public required Label salaryLabel { get; init; }
    public required Label description { get; init; }
    public required Button hireButton { get; init; }

    public EmployeeData employeeData { get; private set; } = null!;

    public void Initialize(EmployeeData employeeData)
    {
        this.employeeData = employeeData;
        var employee = EmployeeManager.Instance.GetEmployeeTemplate(employeeData)!.Prototype;
        var salary = employee.SalaryBill;
        var period = salary.FrequencyInDays <= 1 ? "/ day" : $"/ {salary.FrequencyInDays} days";

        avatar.Picture = employee.Avatar;
        typeLabel.Text = employee.Type.ToString();
        costLabel.Text = $"Cost: ${employee.Cost:F0}";
        salaryLabel.Text = $"Salary: ${salary.Amount:F0} {period}";
        description.Text = employee.Description;
        hireButton.Clicked.Set(HireForFree);

        EmployeeManager.Instance.OnUnpaidEmployeeFired += UpdateHireButton;
        UpdateHireButton();
    }

    private void HireForFree() => Host.Adverts.ShowRewardedVideo(VideoComplete);

    private void VideoComplete(bool watched)
    {
        if (!watched)
            return;

        EmployeeManager.Instance.HireEmployee(employeeData);
        UpdateHireButton();
    }

    private void UpdateHireButton() => Node.IsActive = !DataManager.Instance.Data.HiredEmployees.Contains(employeeData);
}
