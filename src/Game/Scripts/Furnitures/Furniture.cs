namespace Halvecroft.Marlowick;

/// <summary>A piece of furniture: sold by the computer, and moved, turned and packed by the player.</summary>
public partial class Furniture : Component, IInteractable, IPurchasable
{
    /// <summary>A facing, in quarter turns to the right.</summary>
    public enum Direction
    {
        North,
        East,
        South,
        West,
    }

    public required FurnitureDetails details { private get; init; }

    public int FurnitureID => details.furnitureId;
    public string Name => details.name;
    public Picture Icon => details.icon;
    public decimal Price => details.priceInCents / 100m;
    public int OrderTime => details.orderTime;
    public Section Section => details.section;

    /// <summary>Where a person stands to use the piece.</summary>
    public Vector3 Front => Node.ToWorld(Vector3.UnitZ);

    public virtual void OnFocused() => UIManager.Instance.InteractMessage.Display("Hold to move this furniture around the store");

    public virtual void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    /// <summary>Whether the piece exists and has been put down inside the area.</summary>
    public bool StandsWithin(Bounds area) => !IsDestroyed && !IsMoving && area.Contains(Node.Position);

    /// <summary>The nearest quarter turn; exactly between two, north.</summary>
    public Direction GetFacingDirection() => MathF.Round(Node.Rotation.Yaw(), 3) switch
    {
        > 45 and < 135 => Direction.East,
        > 135 and < 225 => Direction.South,
        > 225 and < 315 => Direction.West,
        _ => Direction.North,
    };

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        col = Node.Get<BoxCollider>();
        defaultMaterial = mainRenderer.Material;
        currentDirection = GetFacingDirection();
        DataManager.Instance.OnSave += HandleOnSave;
    }

    protected override void OnDestroy() => DataManager.Instance.OnSave -= HandleOnSave;

    private void HandleOnSave()
    {
        if (!IsDestroyed)
            DataManager.Instance.Data.SavedFurnitures.Add(new FurnitureData(this, player?.Node.Position ?? Vector3.Zero));
    }
}
