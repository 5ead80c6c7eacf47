namespace Halvecroft.Marlowick;

/// <summary>The cash drawer, from which the player counts out change.</summary>
public sealed class CashRegister : PaymentPanel
{
    /// <summary>A note or coin was pressed; gives its worth in cents.</summary>
    public event Action<int>? OnDraw;

    public event Action? OnUndo;
    public event Action? OnClear;
    public event Action? OnConfirm;

    public required Button undoButton { get; init; }
    public required Button clearButton { get; init; }
    public required Button confirmButton { get; init; }

    public void Draw(int amount)
    {
        if (!allowInput)
            return;

        OnDraw?.Invoke(amount);
        AudioManager.Instance.PlaySFX(Cash.IsCoin(amount) ? AudioID.Coin : AudioID.Draw);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        undoButton.Clicked.Add(() => OnUndo?.Invoke());
        clearButton.Clicked.Add(() => OnClear?.Invoke());
        confirmButton.Clicked.Add(() => OnConfirm?.Invoke());
    }
}
