/*
 * Checks three small helpers on plain values, without starting a shop.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class ExtensionTests
{
    /// <summary>
    /// Bit 0 is skipped: 7 has bits 0 to 2 and gives 1, while 1 has no other bit and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(7, 1)]
    [InlineData(int.MinValue, 31)]
    public void A_mask_stands_for_its_lowest_layer_above_the_default(int mask, int layer) =>
        Assert.Equal(layer, new LayerMask(mask).ToSingleLayer());

    [Theory]
    [InlineData(null, null)]
    [InlineData("FruitRack", "Fruit Rack")]
    [InlineData("Small_PC_accesories", "Small_ P C_accesories")]
    public void A_space_goes_before_every_inner_capital(string? name, string? spaced) => Assert.Equal(spaced, name.ToTitleCase());

    /// <summary>
    /// Down means towards negative infinity: -0.11 becomes -0.2.
    /// </summary>
    [Fact]
    public void Tenths_are_rounded_down() =>
        Assert.Equal(new Vector3(0.3f, 0.5f, -0.2f), new Vector3(0.39f, 0.5f, -0.11f).FloorToTenth());
}
