using System.Globalization;

namespace Halvecroft.Marlowick;

/// <summary>The card terminal, on which the player keys in the amount to charge.</summary>
public sealed class PaymentTerminal : PaymentPanel
{
    public const string BackKey = "back";
    public const string InvalidAmount = "Invalid amount. Please enter a valid amount.";

    private string enteredAmount = "";

    public event Action<decimal>? OnConfirm;

    public required Label displayText { get; init; }
    public required Button confirmButton { get; init; }

    public override void Open()
    {
        enteredAmount = "";
        displayText.Text = "$";
        base.Open();
    }

    public void Append(string input)
    {
        if (!allowInput)
            return;

        enteredAmount = input switch
        {
            BackKey when enteredAmount.Length > 0 => enteredAmount[..^1],
            "." when !enteredAmount.Contains('.') => enteredAmount + input,
            _ when int.TryParse(input, CultureInfo.InvariantCulture, out _) => enteredAmount + input,
            _ => enteredAmount,
        };
        displayText.Text = "$ " + enteredAmount;
        AudioManager.Instance.PlaySFX(AudioID.Beep);
    }

    public void ConfirmAmount()
    {
        if (decimal.TryParse(enteredAmount, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount) && amount > 0)
            OnConfirm?.Invoke(amount);
        else
            UIManager.Instance.Message.Log(InvalidAmount, Color.Red);
        AudioManager.Instance.PlaySFX(AudioID.Beep);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.Clicked.Add(ConfirmAmount);
    }
}
