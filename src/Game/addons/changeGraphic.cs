/// <summary>Points out the calendar's images that a change of look would touch. It has no behaviour of its own.</summary>
public sealed class changeGraphic : Component
{
    public required Image backgroundImage { get; init; }
    public required Image rewardButtonImage { get; init; }
    public required Image dayBackgroundImage { get; init; }
}
