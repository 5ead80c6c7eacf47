/*
 * Runs an endless round: clean a mess, fetch an empty carton, throw it away, then rest until
 * LocateTargets has found more. A step whose target is null ends at once, so the first round falls
 * straight through to Rest. The carton is the inherited targetBox, which the shared lifting and
 * dropping steps work on.
 */
namespace Halvecroft.Marlowick;

/// <summary>Cleans up messes and takes empty cartons to the trash can.</summary>
public sealed class Janitor : Employee
{
    private const float DisposalHeight = 1;

    private Cleaner? cleaner;

    public override EmployeeType Type => EmployeeType.Janitor;

    private Box? emptyBox { get => targetBox; set => targetBox = value; }
    private TrashCanLid? trashCan { get => field.UnlessDestroyed(); set; }
    private Cleanable? cleanable { get => field.UnlessDestroyed(); set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        cleaner = Node.FindBelow<Cleaner>();
        if (cleaner is null)
            Log.Warning("No Cleaner component found on Janitor.");
    }

    protected override IEnumerable<Wait> Work()
    {
        while (true)
        {
            yield return Wait.For(GoToAndCleanCleanable());
            yield return Wait.For(FindEmptyBox());
            yield return Wait.For(DisposeEmptyBox());
            yield return Wait.For(Rest());
        }
    }

    protected override void LocateTargets()
    {
        // A carton that is still checking collisions is passed over only here. On the way,
        // FetchBox asks IsRubbish alone.
        emptyBox ??= Scene.FindAll<Box>().Find(box => IsRubbish(box) && !box.IsCheckingCollision);
        trashCan ??= Scene.Find<TrashCanLid>();
        if (cleaner is not null)
            cleanable ??= StoreManager.Instance.GetNearestCleanable(Node.Position, cleaner.CanClean);
    }

    /// <summary>
    /// A carton is work only if there is a can to take it to, whereas a mess is enough by itself.
    /// </summary>
    protected override bool IsTargetsLocated() => (emptyBox is not null && trashCan is not null) || cleanable is not null;

    // Asked again on the way, since the player may have filled the carton since it was chosen.
    private static bool IsRubbish(Box box) => box.Quantity == 0 && IsLoose(box);

    private IEnumerable<Wait> GoToAndCleanCleanable()
    {
        if (cleanable is not { } mess || cleaner is null)
            yield break;

        var spot = ShortOf(mess.Node, cleaner.GetStoppingDistanceForTool(mess.ToolType));
        // The walk is given up if another cleaner takes the mess or it is gone. The target is
        // cleared below in any case, so the next look picks the nearest one afresh.
        yield return Wait.For(Approach(spot, mess.Node, () => mess.IsDestroyed || mess.HasCleaner));
        if (HasReachedTarget)
        {
            mess.StartCleaningStep(cleaner);
            yield return Wait.Until(() => mess.IsDestroyed);
        }

        cleanable = null;
    }

    private IEnumerable<Wait> FindEmptyBox() => FetchBox(IsRubbish);

    private IEnumerable<Wait> DisposeEmptyBox()
    {
        if (emptyBox is not { } box || trashCan is not { } lid)
        {
            DropBox();
            yield break;
        }

        yield return Wait.For(Approach(lid.Node.Position, lid.Node, () => lid.IsDestroyed || lid.Furniture.IsMoving));
        if (!HasReachedTarget)
        {
            DropBox();
            yield break;
        }

        // This clears targetBox, so the steps below work on the local box. Their wait is as long
        // as the move and the shrinking, 0.5 seconds, so that both can play out before the carton
        // is destroyed.
        LetGoOfBox();
        lid.Open(playAudio: false);
        box.Node.MoveTo(lid.Node.Position + Vector3.UnitY * DisposalHeight, LiftSeconds);
        box.Node.ScaleTo(Vector3.Zero, LiftSeconds);
        yield return Wait.Seconds(LiftSeconds);

        box.Node.Destroy();
        yield return Wait.EndOfFrame;
    }
}
