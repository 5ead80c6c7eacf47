namespace Halvecroft.Marlowick;

/// <summary>A warning icon that shakes while an unpaid bill is nearly due or in its grace period.</summary>
public sealed class BillNotification : Component
{
    private const int Vibrations = 10;

    private Tween? shakeTween;

    public required Image warningImage { get; init; }
    public Color dueSoonColor { get; init; } = new(1, 0.92156863f, 0.015686275f);
    public Color gracePeriodColor { get; init; } = Color.Red;

    /// <summary>Seconds of rest before and after each shake.</summary>
    public float delay { private get; init; } = 1;

    public float duration { private get; init; } = 0.75f;
    public Vector3 punch { private get; init; } = new(0, 0, 15);

    protected override void OnFirstFrame()
    {
        FinanceManager.Instance.OnBillsUpdated += UpdateNotification;
        FinanceManager.Instance.OnBillPaid += UpdateNotification;
        FinanceManager.Instance.OnBillCreated += UpdateNotification;
        UpdateNotification();
    }

    protected override void OnDestroy()
    {
        FinanceManager.Instance.OnBillsUpdated -= UpdateNotification;
        FinanceManager.Instance.OnBillPaid -= UpdateNotification;
        FinanceManager.Instance.OnBillCreated -= UpdateNotification;
    }

    private void UpdateNotification(Bill created) => UpdateNotification();

    private void UpdateNotification()
    {
        var today = DataManager.Instance.Data.TotalDays;
        var unpaid = FinanceManager.Instance.GetActiveBills();
        var isDueSoon = unpaid.Exists(bill => bill.DueDay - today is 0 or 1);
        var isInGrace = unpaid.Exists(bill => bill.IsInGracePeriod());

        shakeTween?.Kill();
        Node.IsActive = isDueSoon || isInGrace;
        if (!Node.IsActive)
            return;

        warningImage.Color = isInGrace ? gracePeriodColor : dueSoonColor;
        Node.LocalRotation = Quaternion.Identity;
        shakeTween = new Timeline(Node).Pause(delay).Then(Node.PunchRotation(punch, duration, Vibrations)).Pause(delay).Forever();
    }
}
