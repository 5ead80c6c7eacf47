namespace Halvecroft.Marlowick;

/// <summary>The selling price that the player has set for one product.</summary>
[Serializable]
public sealed class CustomPrice
{
    public int ProductId;
    public long PriceInCents;
}
