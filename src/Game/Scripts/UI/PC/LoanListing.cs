namespace Halvecroft.Marlowick;

/// <summary>The card of a loan offer, covered by a lock until the player has its level.</summary>
public sealed class LoanListing : Component
{
    private LoanTemplate loanTemplate = null!;

    public required Label nameText { get; init; }
    public required Label principalText { get; init; }
    public required Label infoText { get; init; }
    public required Button takeButton { get; init; }

    /// <summary>Holds a label, and lies over the button so that it cannot be pressed.</summary>
    public required Node? locker { get; init; }

    public void Initialize(LoanTemplate template)
    {
        loanTemplate = template;
        var total = template.Principal + template.Principal * template.InterestRate;
        var period = template.PaymentInterval == 1 ? "day" : $"{template.PaymentInterval} days";

        nameText.Text = template.DisplayName;
        principalText.Text = $"${template.Principal:F0}";
        infoText.Text = $"{template.InterestRate * 100:F0}%\n"
            + $"{template.TotalPayments}\n"
            + $"${total / template.TotalPayments:F0} / {period}\n"
            + $"${total:F0}\n"
            + $"+${template.LateFeePerInstallment:F0} / late";
        takeButton.Clicked.Set(() => FinanceManager.Instance.AddLoanFromTemplate(template));

        SetLockerLabel();
        DataManager.Instance.OnLevelUp += TryUnlock;
        TryUnlock(DataManager.Instance.Data.CurrentLevel);
    }

    private void SetLockerLabel()
    {
        if (locker is null)
            Log.Warning("Locker object is null.");
        else if (locker.FindBelow<Label>(includeInactive: true) is { } label)
            label.Text = $"Unlock at Level {loanTemplate.LevelRequirement}";
        else
            Log.Warning("The locker holds no label.");
    }

    private void TryUnlock(int currentLevel)
    {
        var isLocked = currentLevel < loanTemplate.LevelRequirement;
        locker?.IsActive = isLocked;
        if (!isLocked)
            DataManager.Instance.OnLevelUp -= TryUnlock;
    }
}
