/*
 * Keeps the change that the player has laid down as a stack, so that the last piece can be taken
 * back first. The cash register's events drive it: drawing pushes a piece and its node, undoing
 * pops one, and clearing empties the stack. The amount given is summed from the stack whenever it
 * is asked for, so the monitor has to be refreshed after each push or pop.
 */
namespace Halvecroft.Marlowick;

public sealed partial class CheckoutCounter
{
    private const float CustomerHandHeight = 1.2f;
    private const float MoneyScale = 0.05f;
    private const float MoneyScatter = 0.15f;
    private const float PixelsPerUnit = 100;

    private readonly Stack<ChangeMoney> givenChange = [];

    /// <summary>Where change is laid down, in the counter's space.</summary>
    public required Vector3 moneyPoint { private get; init; }

    /// <summary>One picture for each of <see cref="Cash.Denominations"/>, all drawn to the same scale.</summary>
    public required IReadOnlyList<Picture> moneySprites { private get; init; }

    /// <summary>
    /// With 20.00 received for a total of 13.50, this is 6.50.
    /// </summary>
    private decimal ChangeDue => customerMoney - totalPrice;
    private decimal ChangeGiven => Cash.FromCents(givenChange.Sum(piece => piece.amount));
    private Vector3 Till => cashierPoint.Position + Vector3.UnitY;

    /// <summary>
    /// Change may eat into the player's own balance but not exceed it: with a balance of 10 and 20
    /// received, pieces are accepted up to 30 in all.
    /// </summary>
    private void UpdateGivenChange(int amount)
    {
        // Counting a debt against the customer's cash would leave a sale that can be neither finished nor left.
        if (Math.Max(DataManager.Instance.PlayerMoney, 0) + customerMoney < ChangeGiven + Cash.FromCents(amount))
            return;

        givenChange.Push(new ChangeMoney(amount, SpawnMoney(amount)));
        UpdateMonitorText();
    }

    private Node SpawnMoney(int amount)
    {
        // The pictures must stand in the order of the denominations, and an amount that is not
        // among them gives index -1, which fails here.
        var picture = moneySprites[Cash.Denominations.IndexOf(amount)];
        var size = picture.Size / PixelsPerUnit;
        // The piece is built before it is pushed, so the first has sorting order 0 and later ones
        // rise above it.
        var money = new Node($"Money_{amount}") { LocalScale = new Vector3(MoneyScale) }
            .At(Till)
            .Turned(pitch: 90, yaw: Chance.Between(0, 360))
            .With(new SpriteRenderer { Picture = picture, Size = size, SortingOrder = givenChange.Count });

        Scene.Add(money).MoveTo(Node.ToWorld(moneyPoint) + Chance.InsideSphere().Flatten() * MoneyScatter, MoveSeconds);
        return money;
    }

    private void UndoGivenChange()
    {
        if (!givenChange.TryPop(out var piece))
            return;

        SendAway(piece.money, Till);
        UpdateMonitorText();
    }

    private void ClearGivenChange() => Run(ClearGivenChangeRoutine(Till));

    private IEnumerable<Wait> ClearGivenChangeRoutine(Vector3 destination)
    {
        // The stack is emptied without a pause, so the monitor already shows nothing given while
        // the pieces are still in flight.
        while (givenChange.TryPop(out var piece))
            SendAway(piece.money, destination);
        UpdateMonitorText();
        yield return Wait.Seconds(MoveSeconds);
    }
}
