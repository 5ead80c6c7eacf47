/*
 * Offers steps on the computer that go through Pilot as a player's would, and lookups that find
 * the card for an item. Boot comes first, as it walks to the desk and waits until the monitor is
 * live; the other steps then tap on it.
 */
namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>The base of a test that uses the in-store computer.</summary>
public abstract class ComputerFixture : ShopFixture
{
    protected static PCMonitor Monitor => UI.PCMonitor;
    protected static DataManager Catalogues => DataManager.Instance;

    /// <summary>
    /// Cards that are hidden by a filter or already destroyed are left out.
    /// </summary>
    protected static List<T> Listed<T>(Node list)
        where T : class => [.. list.Children.Where(card => card.IsActive && !card.IsDestroyed).Select(card => card.Get<T>())];

    protected static LicenseListing CardOf(License license) =>
        Listed<LicenseListing>(Monitor.licenseListingParent).Single(card => card.nameText.Text == license.Name);

    protected static OrderListing CardOf(IPurchasable item) =>
        Listed<OrderListing>(item is Product ? Monitor.productListingParent : Monitor.furnitureListingParent)
            .Single(card => card.Item == item);

    /// <summary>
    /// Gives just the experience the next level takes, one level at a time, and does nothing if the
    /// level is already reached.
    /// </summary>
    protected static void ReachLevel(int level)
    {
        while (Data.CurrentLevel < level)
            Catalogues.AddExperience(Catalogues.CalculateExperienceForNextLevel());
    }

    /// <summary>Walks to the desk, boots the computer and opens a tab.</summary>
    protected void Boot(string tab = "Products")
    {
        Pilot.Use(PC.Instance);
        Run.PlayUntil(() => Monitor.IsLive, 3);
        Open(tab);
    }

    protected void Open(string tab) => Pilot.Tap(tab, Monitor.Node);

    protected void Choose(Dropdown filter, string entry)
    {
        Pilot.Tap(filter);
        // The entry is sought below the filter only, so the same word elsewhere on the screen is
        // not tapped.
        Pilot.Tap(entry, filter.Node);
    }

    protected void AddToCart(IPurchasable item, int amount = 1)
    {
        Open(item is Product ? "Products" : "Furniture");
        for (var i = 0; i < amount; i++)
            Pilot.Tap(CardOf(item).addToCartButton);
    }

    protected void CheckOut()
    {
        Open("Cart");
        Pilot.Tap(Monitor.checkoutButton);
    }

    /// <summary>
    /// Matches a whole text on the screen, not a part of one.
    /// </summary>
    protected bool Shows(string text) => Pilot.Read(Monitor.Node).Contains(text);
}
