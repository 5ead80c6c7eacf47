/*
 * Takes a sale from the handing over of cash or card to the booked takings. ProcessPayment picks
 * the means at random and then follows the cashier's path or the player's. On the player's path
 * the routine sleeps while register or terminal events do the work, and wakes when Book clears the
 * current customer. Both paths end in Book, which also zeroes the totals, and the counter then
 * returns to standby.
 */
namespace Halvecroft.Marlowick;

public sealed partial class CheckoutCounter
{
    private const float ChanceOfCash = 0.6f;
    private const float CashierPaymentSeconds = 1;

    private decimal customerMoney;

    private static CashRegister cashRegister => UIManager.Instance.CashRegister;
    private static PaymentTerminal paymentTerminal => UIManager.Instance.PaymentTerminal;

    /// <summary>
    /// Book clears the customer, and that is the signal PayPlayer waits for.
    /// </summary>
    private bool IsPaid => currentCustomer is null;

    /// <summary>Whoever begins a payment ends it, even if a cashier comes or goes meanwhile.</summary>
    private IEnumerable<Wait> ProcessPayment(Cashier? servingCashier)
    {
        var isUsingCash = Chance.Fraction() < ChanceOfCash;

        // The monitor gives nothing away until the cash or card has changed hands.
        CurrentState = isUsingCash ? State.CashPay : State.CardPay;
        yield return Wait.For(currentCustomer!.HandsPayment(isUsingCash, servingCashier));

        yield return Wait.For(servingCashier is null ? PayPlayer(isUsingCash) : PayCashier());
        Enter(State.Standby);
    }

    private IEnumerable<Wait> PayCashier()
    {
        // A cashier takes the exact total, so a cash sale shows 0.00 as change due and needs no
        // change laid down.
        customerMoney = totalPrice;
        UpdateMonitorText();
        yield return Wait.Seconds(CashierPaymentSeconds);
        // Booked directly, so a cashier's sale does not advance the checkout mission as the
        // player's does.
        Book(totalPrice);
    }

    private IEnumerable<Wait> PayPlayer(bool isUsingCash)
    {
        if (isUsingCash)
            OpenCashRegister();
        else
            OpenPaymentTerminal();
        // The state was set earlier without a refresh, and the cash received is known only now.
        UpdateMonitorText();
        yield return Wait.Until(() => IsPaid);

        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        // Scanning the first item took the return button away, so it is given back here.
        ActivateReturnButton();
        // The change flies to the customer's hand. After a card sale the stack is empty and this
        // is just a short wait.
        yield return Wait.For(ClearGivenChangeRoutine(Node.ToWorld(checkoutPoint + Vector3.UnitY * CustomerHandHeight)));
    }

    private void OpenCashRegister()
    {
        customerMoney = Cash.GetRandomPaymentOption(totalPrice);
        cashRegister.Open();
        cashRegister.OnDraw += UpdateGivenChange;
        cashRegister.OnUndo += UndoGivenChange;
        cashRegister.OnClear += ClearGivenChange;
        cashRegister.OnConfirm += CheckGivenChange;
    }

    private void CheckGivenChange()
    {
        // Too little is refused, but too much is accepted and lowers the takings: for 13.50 paid
        // with 20.00, giving 7.00 back books 13.00.
        if (ChangeGiven < ChangeDue)
        {
            message.Log("Insufficient change. Please provide the correct amount.", Color.Red);
            return;
        }

        cashRegister.Close();
        // The handlers are added anew for each cash sale. Left in place, they would run twice in
        // the next one, and one draw would lay down two pieces.
        cashRegister.OnDraw -= UpdateGivenChange;
        cashRegister.OnUndo -= UndoGivenChange;
        cashRegister.OnClear -= ClearGivenChange;
        cashRegister.OnConfirm -= CheckGivenChange;
        BookPlayersSale(customerMoney - ChangeGiven);
    }

    private void OpenPaymentTerminal()
    {
        paymentTerminal.Open();
        paymentTerminal.OnConfirm += CheckEnteredAmount;
    }

    private void CheckEnteredAmount(decimal amount)
    {
        // Decimals compare by value, so 13.5 matches a total of 13.50.
        if (amount != totalPrice)
        {
            message.Log(PaymentTerminal.InvalidAmount, Color.Red);
            return;
        }

        paymentTerminal.Close();
        paymentTerminal.OnConfirm -= CheckEnteredAmount;

        // The total, not what was keyed: trailing zeros would stay with the balance and show up in the day's figures.
        BookPlayersSale(totalPrice);
    }

    private void BookPlayersSale(decimal takings)
    {
        Book(takings);
        MissionManager.Instance.UpdateMission(Mission.Goal.Checkout, 1);
    }

    /// <summary>The money and the goods change hands in one step, so that no save can count both.</summary>
    private void Book(decimal takings)
    {
        currentCustomer!.Inventory.Clear();
        currentCustomer = null;
        // The takings were passed by value, so clearing the totals first does not change what is
        // added to the balance.
        totalPrice = customerMoney = 0;
        DataManager.Instance.PlayerMoney += takings;
    }
}
