namespace Halvecroft.Marlowick;

/// <summary>What a customer's hand can hold: a picked item, banknotes or a card.</summary>
public sealed class HandAttachments : Component
{
    public required Node Grip { get; init; }
    public required Node Cash { get; init; }
    public required Node Card { get; init; }

    public void ActivatePaymentObject(bool isUsingCash) => (isUsingCash ? Cash : Card).IsActive = true;

    public void DeactivatePaymentObjects() => Cash.IsActive = Card.IsActive = false;

    protected override void OnCreate()
    {
        Cash.Layer = Card.Layer = GameConfig.Instance.PaymentLayer.ToSingleLayer();
        DeactivatePaymentObjects();
    }
}
