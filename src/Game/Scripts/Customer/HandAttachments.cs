/*
 * Shows cash or a card in a customer's hand during payment; both stay hidden from creation until
 * ActivatePaymentObject is called.
 */
namespace Halvecroft.Marlowick;

/// <summary>What a customer's hand can hold: a picked item, banknotes or a card.</summary>
public sealed class HandAttachments : Component
{
    public required Node grip { private get; init; }
    public required Node cash { private get; init; }
    public required Node card { private get; init; }

    public Node Grip => grip;
    public Node Cash => cash;
    public Node Card => card;

    public void ActivatePaymentObject(bool isUsingCash) => (isUsingCash ? cash : card).IsActive = true;

    public void DeactivatePaymentObjects() => cash.IsActive = card.IsActive = false;

    protected override void OnCreate()
    {
        // The customer's tap test casts its ray against this layer, so on another one the payment
        // could not be tapped.
        cash.Layer = card.Layer = GameConfig.Instance.PaymentLayer.ToSingleLayer();
        DeactivatePaymentObjects();
    }
}
