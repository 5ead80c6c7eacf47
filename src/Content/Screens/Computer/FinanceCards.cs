/*
 * Holds the templates for the bills page and the loans page. Each template builds a card, collects
 * its labels and buttons on the way, and gives them to a BillUI or a LoanListing on that card. A
 * loan card also gets a lock laid over it, which its listing receives as locker.
 */
using static Halvecroft.Marlowick.Content.Kit;
using static Halvecroft.Marlowick.Content.WebShop;

namespace Halvecroft.Marlowick.Content;

/// <summary>The rows of the bills, and the cards of the loans on offer.</summary>
internal static class FinanceCards
{
    /// <summary>
    /// Issued and Due share one label, days, so its text needs two lines in that order to match the
    /// captions. The status colours are passed in here, which keeps them in line with the web
    /// shop's palette.
    /// </summary>
    public static Template<BillUI> Bill { get; } = new("Bill row", () =>
        Card(Row(2 * Theme.Gap,
                Badge("bill", Palette.Blue, 44),
                Title().Wide(140).Got(out Label type),
                Captioned("Issued\nDue", out var days).Wide(112),
                Column(0, Strong("", Web).Centered().Got(out Label status), Caption("", Web).Centered().Got(out Label penalty))
                    .Wide(Length.Fill),
                Title(size: 20).Wide(96).Aligned(Alignment.End).Got(out Label amount),
                TextButton(out var pay, "Pay").Wide(96)), Web)
            .Padded(CardGap)
            .Add(new BillUI
            {
                typeText = type,
                dayText = days,
                statusText = status,
                penaltyText = penalty,
                amountText = amount,
                payButton = pay,
                paidColor = DeepGreen,
                overdueColor = DeepRed,
                graceColor = DeepOrange,
                dueSoonColor = DeepAmber,
                dueNormalColor = Web.Muted,
            }));

    public static Template<LoanListing> Loan { get; } = new("Loan card", () =>
    {
        // The five captions are matched by one label, terms, so its text needs five lines in this
        // same order.
        var offer = Column(Theme.Gap,
            Row(CardGap,
                Badge("bank", DeepGreen, 48),
                Column(0, Strong("", Web).Got(out Label name), Heading("", Web).Got(out Label principal)).Wide(Length.Fill)),
            Captioned("Interest\nInstalments\nEach instalment\nTotal to repay\nLate fee", out var terms),
            TextButton(out var take, "Take loan", icon: "money").High(ButtonHeight));
        // Kept in a variable because it is used twice: as a child of the card and as the listing's
        // locker.
        var locker = Lock();

        return Card(offer, Web).Padded(CardGap).With(locker).Add(new LoanListing
        {
            nameText = name,
            principalText = principal,
            infoText = terms,
            takeButton = take,
            locker = locker,
        });
    });

    /// <summary>A veil over the whole card, which leaves the terms legible, and a plate that hides the button.</summary>
    private static Node Lock()
    {
        // It has the height of the Take loan button and sits at the bottom within the same
        // padding, so it covers that button exactly.
        var plate = Plate(Palette.Slate, Theme.ControlRadius, Row(Icon("lock", 20, Palette.Amber), Strong()))
            .Sized(Length.Fill, ButtonHeight).Anchored(Anchors.Bottom);
        // The veil takes the pointer, so that clicks do not reach the button beneath it.
        return Plate(Web.Window.WithAlpha(0.45f), Theme.CardRadius, plate)
            .Named(nameof(Lock)).Filling().Floating(Anchors.Center).Padded(CardGap)
            .Changed<Image>(veil => veil.TakesPointer = true);
    }
}
