/*
 * Checks the figures derived from a product's own data: market price, carton capacity, fit in a
 * container and licence state. Products are built by hand where a missing part or an exact number
 * matters, and come from the running shop where a real model or box is needed.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class ProductTests : ShopFixture
{
    /// <summary>
    /// 1999 cents with a margin of 40% give 27.986, which is kept to the tenth of a cent.
    /// </summary>
    [Theory]
    [InlineData(Product.Category.Small_PC_accesories, 1000, 12.5)]
    [InlineData(Product.Category.Hardware, 1000, 13.5)]
    [InlineData(Product.Category.Games, 1999, 27.986)]
    public void The_market_price_adds_the_margin_unrounded(Product.Category category, long cents, decimal market) =>
        Assert.Equal(market, new Product { productId = 1, name = "It", category = category, priceInCents = cents }.MarketPrice);

    [Fact]
    public void A_carton_holds_what_fits_unless_the_product_says_otherwise()
    {
        Start();
        var real = ProductOf(Section.Shelf);
        var bare = new Product { productId = 1, name = "Bare" };
        var counted = new Product
        {
            productId = 2,
            name = "Counted",
            box = real.Box,
            overrideBoxQuantity = true,
            boxQuantity = new(2, 3, 4),
        };

        // Only whole items count: room for 3.9, 2.1 and 0.9 of them gives 3, 2 and 0.
        Assert.Equal(new Int3(3, 2, 0), real.FitOnContainer(real.Size * new Vector3(3.9f, 2.1f, 0.9f)));
        // A product with neither box nor model gives -1; the override gives 2 * 3 * 4 = 24.
        Assert.Equal((-1, 24), (bare.GetBoxQuantity(), counted.GetBoxQuantity()));
        Assert.Equal(default, bare.FitOnContainer(Vector3.One));
        Assert.Contains(Run.Logged, entry => entry.Text == "Model is not assigned for product Bare");
    }

    [Fact]
    public void A_licence_counts_as_purchased_once_all_its_products_may_be_sold()
    {
        Start();
        var license = DataManager.Instance.LicenseDB.First(license => !license.IsOwnedByDefault);

        // With one product still missing, the licence must not count as purchased.
        Data.LicensedProducts.UnionWith(license.Products.Skip(1).Select(product => product.ProductID));
        Assert.False(license.IsPurchased);

        Data.LicensedProducts.Add(license.Products[0].ProductID);
        Assert.True(license.IsPurchased);
    }
}
