/*
 * Builds the computer's tabs once, on the first frame, then hides the window until Display is
 * called. OnFirstFrame runs the set-up method of each tab, including those in the other parts of
 * this class, and then lays out the panels. Display shows the window and registers the Return
 * action that closes it again.
 */
namespace Halvecroft.Marlowick;

/// <summary>The window of the in-store computer, with one panel to each tab.</summary>
public sealed partial class PCMonitor : Component
{
    /// <summary>Holds the panels, of which the first is shown first.</summary>
    public required Node panelsParent { get; init; }

    public required Node licenseListingParent { get; init; }
    public required Template<LicenseListing> licenseListingTemplate { private get; init; }

    /// <summary>Stays empty: no expansion is on offer.</summary>
    public required Node expansionListingParent { get; init; }

    public required Template<ExpansionListing> expansionListingTemplate { get; init; }
    public required Node employeeListingParent { get; init; }
    public required Template<EmployeeListing> employeeListingTemplate { private get; init; }

    public static void PlayClickSound(bool isOn)
    {
        // Turning off is silent, so a switch that turns one tab off and another on clicks once.
        if (isOn)
            AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    public void Display(Action? onClose)
    {
        Node.IsActive = true;
        // The closing action runs onClose, if there is one, while the window is still active, then
        // hides it and withdraws the Return action.
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, () =>
        {
            onClose?.Invoke();
            Node.IsActive = false;
            UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        });
    }

    protected override void OnFirstFrame()
    {
        SetUpProducts();
        SetUpFurniture();
        SetUpCart();
        SetUpLicenses();
        SetUpStaff();
        SetUpBills();
        SetUpLoans();

        foreach (var panel in panelsParent.Children)
        {
            // Panels may be laid out side by side, so they are all brought to the same spot, with
            // the first one left active.
            panel.Get<Widget>().AnchoredPosition = Vector2.Zero;
            panel.IsActive = panel.SiblingIndex == 0;
        }

        // Comes last, so that the window stays active until its tabs are built.
        Node.IsActive = false;
    }

    private void SetUpLicenses()
    {
        foreach (var license in DataManager.Instance.LicenseDB)
            licenseListingTemplate.Instantiate(licenseListingParent).Initialize(license);
    }

    private void SetUpStaff()
    {
        foreach (var (type, templates) in EmployeeManager.Instance.EmployeeLookup)
        {
            // An employee is identified by type and place in that type's list: three templates
            // give PointIndex 0, 1 and 2. Reordering the list would change whom a card stands for.
            for (var i = 0; i < templates.Count; i++)
                employeeListingTemplate.Instantiate(employeeListingParent).Initialize(new() { Type = type, PointIndex = i });
        }
    }
}
