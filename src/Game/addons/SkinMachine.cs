using Halvecroft.Marlowick;

/// <summary>The prize machine, which the player's shelf ray finds.</summary>
public sealed class SkinMachine : Component
{
    public required SimpleCaseSpinner spinner { get; init; }

    protected override void OnCreate() => Node.Layer = GameConfig.Instance.ShelfLayer.ToSingleLayer();
}
