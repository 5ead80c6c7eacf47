/*
 * Checks how licences and expansions are sold at the computer and how a licence adds product
 * cards. Level, prerequisite and balance are changed one at a time, so that each test shows which
 * of them holds a purchase back. OnOffer is read afresh from the visible cards at every use, so it
 * follows both purchases and the filter.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class GrowthCardTests : ComputerFixture
{
    public GrowthCardTests() => Start();

    private static List<IPurchasable> OnOffer =>
        [.. Listed<ProductListing>(Monitor.productListingParent).Select(card => card.Item)];

    [Fact]
    public void A_licence_is_bought_once_level_and_balance_allow_and_its_products_can_then_be_ordered()
    {
        // The lowest level is picked, and the test relies on that licence having no prerequisite
        // still to buy, which would keep it locked.
        var license = Catalogues.LicenseDB.Where(other => !other.IsPurchased && other.Level > 1).MinBy(other => other.Level)!;
        // OnOffer makes a new list, so this copy stays as it was before the purchase.
        var (card, before) = (CardOf(license), OnOffer);
        Money = license.Price;
        Boot("Licenses");

        Pilot.Tap(card.purchaseButton);
        Assert.StartsWith(
            $"<color=red>UNAVAILABLE</color>\n<color=red>Requires Level {license.Level}", card.requirementText.Text);

        ReachLevel(license.Level);
        // A cent short: the card already says AVAILABLE, because that depends on the level and not
        // on the balance, but the tap buys nothing.
        Money -= 0.01m;
        Pilot.Tap(card.purchaseButton);
        Assert.StartsWith("<color=green>AVAILABLE", card.requirementText.Text);
        Assert.False(license.IsPurchased);

        Money += 0.01m;
        Pilot.Tap(card.purchaseButton);
        Assert.Equal((0, "You already own this license.", false), (Money, card.requirementText.Text, card.purchaseButton.IsLive));
        // Union keeps the order and drops doubles, so new cards must follow the old ones and no
        // product may get a second card.
        Assert.Equal(before.Union(license.Products), OnOffer);

        Money = PC.PackPrice(license.Products[^1]);
        AddToCart(license.Products[^1]);
        CheckOut();
        Assert.Equal([license.Products[^1]], PC.Instance.PurchaseOrders);

        Reload();
        // The card is looked up again, since the reload builds the computer anew.
        Assert.Equal("You already own this license.", CardOf(license).requirementText.Text);
    }

    [Fact]
    public void A_licence_waits_for_its_prerequisite_at_any_level()
    {
        var license = Catalogues.LicenseDB.First(other => other.RequiredLicense is { IsPurchased: false });
        // With the level reached, only the missing prerequisite can still lock the card.
        ReachLevel(license.Level);
        Money = license.RequiredLicense!.Price;

        Assert.EndsWith($"<color=red>Requires {license.RequiredLicense.Name}</color>", CardOf(license).requirementText.Text);
        Assert.False(CardOf(license).purchaseButton.IsInteractable);

        Store.PurchaseLicense(license.RequiredLicense);
        Assert.True(CardOf(license).purchaseButton.IsInteractable);
    }

    [Fact]
    public void Products_of_a_new_licence_get_one_card_each_and_follow_the_filter()
    {
        var (owned, game) = (Catalogues.ProductDB.First(product => product.HasLicense), Catalogues.ProductDB.First(IsNewGame));
        // Entry 0 shows everything, so each category sits one place further on.
        Monitor.categoryDropdown.Value = 1 + (int)Product.Category.Hardware;

        Store.PurchaseLicense(new License { licenseId = 99, name = "Bundle", products = [owned, game] });
        // The game's card is hidden by the Hardware filter until the filter is cleared below.
        Assert.DoesNotContain(game, OnOffer);

        Monitor.categoryDropdown.Value = 0;
        Assert.Single(OnOffer, owned);
        Assert.Equal(game, OnOffer[^1]);

        static bool IsNewGame(Product product) => product is { HasLicense: false, ProductCategory: Product.Category.Games };
    }

    [Fact]
    public void Expansions_are_not_offered_but_their_cards_would_sell_them_in_order()
    {
        Assert.Empty(Monitor.expansionListingParent.Children);
        // The shop leaves this list empty, so the test makes the cards itself; ToList makes each
        // of them once, before the computer boots.
        var cards = Store.Expansions.Select(expansion =>
        {
            var card = Monitor.expansionListingTemplate.Instantiate(Monitor.expansionListingParent);
            card.Initialize(expansion);
            return card;
        }).ToList();
        Boot("Expansions");
        Assert.DoesNotContain(cards, card => card.purchaseButton.IsInteractable);

        ReachLevel(Store.Expansions.Max(expansion => expansion.RequiredLevel));
        Money = Store.Expansions[0].UnlockPrice - 0.01m;
        Pilot.Tap(cards[0].purchaseButton);
        Assert.Equal(0, Data.ExpansionLevel);
        Assert.EndsWith("<color=red>Purchase previous expansion", cards[1].requirementText.Text);

        Money = Store.Expansions.Sum(expansion => expansion.UnlockPrice);
        // Order matters: each purchase unlocks the next card, and the sum of all prices is used up
        // to the last cent.
        cards.ForEach(card => Pilot.Tap(card.purchaseButton));
        Assert.Equal((cards.Count, true, 0), (Data.ExpansionLevel, Data.IsWarehouseUnlocked, Money));
        Assert.All(cards, card => Assert.Equal("You already own this expansion.", card.requirementText.Text));
    }
}
