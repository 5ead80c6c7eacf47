namespace Halvecroft.Marlowick;

/// <summary>The bar that shows how dirty the store is.</summary>
public sealed class DirtinessUI : Component
{
    public required Image dirtinessFill { private get; init; }
    public required Gradient dirtinessGradient { private get; init; }

    protected override void OnFirstFrame()
    {
        StoreManager.Instance.OnCleanablesChanged += UpdateDirtinessFill;
        UpdateDirtinessFill(StoreManager.Instance.Dirtiness);
    }

    private void UpdateDirtinessFill(float amount)
    {
        dirtinessFill.Fill = amount;
        dirtinessFill.Color = dirtinessGradient.At(amount);
    }
}
