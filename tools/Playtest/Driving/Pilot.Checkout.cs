using System.Globalization;

namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Pilot
{
    /// <summary>Serves the next customer of the counter being worked, from wherever the sale stands.</summary>
    public void Serve(CheckoutCounter counter)
    {
        if (counter.CurrentState <= CheckoutCounter.State.Scanning)
            ScanGoods(counter);
        if (counter.LiningCustomers[0].handAttachments is { Cash.IsActive: true } or { Card.IsActive: true })
            TakePayment(counter);
        CompletePayment(counter);
    }

    /// <summary>Waits for goods and taps them all. A tap may hit one in front of the one that was meant.</summary>
    public void ScanGoods(CheckoutCounter counter)
    {
        run.PlayUntil(() => counter.CurrentState == CheckoutCounter.State.Scanning, 120);
        for (var left = GoodsOn(counter); left.Count > 0; left = GoodsOn(counter))
        {
            TapAt(left[0].Node.Get<Collider>().WorldBounds.Center);
            if (left.TrueForAll(counter.Holds))
                throw new PlaytestException($"'{left[0].Node.Name}' cannot be scanned.");
        }
    }

    public List<CheckoutItem> GoodsOn(CheckoutCounter counter) => run.Host.Scene.FindAll<CheckoutItem>().FindAll(counter.Holds);

    /// <summary>Taps the cash or card that is held out, and waits for the drawer or the terminal.</summary>
    public void TakePayment(CheckoutCounter counter)
    {
        var isCash = counter.CurrentState == CheckoutCounter.State.CashPay;
        var hand = counter.LiningCustomers[0].handAttachments;
        run.Play(0.6f);
        TapAt((isCash ? hand.Cash : hand.Card).Get<Collider>().WorldBounds.Center);

        PaymentPanel panel = isCash ? UIManager.Instance.CashRegister : UIManager.Instance.PaymentTerminal;
        run.PlayUntil(() => panel.allowInput, 2);
    }

    /// <summary>Gives the change, or keys in the total, that the monitor shows, and waits for the counter to be free.</summary>
    public void CompletePayment(CheckoutCounter counter)
    {
        if (counter.CurrentState == CheckoutCounter.State.CashPay)
        {
            CountOut(ReadAmount(counter, "Change") - ReadAmount(counter, "Give"));
            Tap(UIManager.Instance.CashRegister.confirmButton);
        }
        else
        {
            var stray = UIManager.Instance.PaymentTerminal.displayText.Text.TrimStart('$', ' ');
            KeyIn(new string('<', stray.Length) + ReadAmount(counter, "Total").ToString(CultureInfo.InvariantCulture));
            Tap(UIManager.Instance.PaymentTerminal.confirmButton);
        }

        run.PlayUntil(() => counter.CurrentState == CheckoutCounter.State.Standby, 2);
    }

    public void CountOut(decimal amount)
    {
        var left = (int)(amount * Cash.CentsPerUnit);
        foreach (var piece in Cash.Denominations)
        {
            for (; left >= piece; left -= piece)
                TapNamed($"Money {piece}", UIManager.Instance.CashRegister);
        }
    }

    /// <summary>Presses the terminal's keys; '&lt;' is the one that takes a character back.</summary>
    public void KeyIn(string keys)
    {
        foreach (var key in keys)
            TapNamed(key == '<' ? $"Key {PaymentTerminal.BackKey}" : $"Key {key}", UIManager.Instance.PaymentTerminal);
    }

    /// <summary>The amount on the monitor's line that starts with the caption.</summary>
    public static decimal ReadAmount(CheckoutCounter counter, string caption)
    {
        var afterCaption = counter.monitorText.Text.Split($"{caption}: $").ElementAtOrDefault(1)
            ?? throw new PlaytestException($"The monitor shows no '{caption}'.");
        return decimal.Parse(afterCaption.Split('<', '\n')[0], CultureInfo.CurrentCulture);
    }

    private void TapNamed(string name, PaymentPanel panel) =>
        Tap(panel.Node.FindAllBelow<Button>().Single(button => button.Node.Name == name));
}
