/*
 * Gives a staff member the steps for lifting, holding and putting down one carton, kept in
 * targetBox. FetchBox walks to it and hands over to PickupBox, which claims it before moving it. A
 * carton leaves again through DropBox, which lets it fall, or through LetGoOfBox alone when it
 * goes elsewhere. Subclasses read targetBox afterwards to learn whether the fetch worked, since a
 * failed one leaves it null.
 */
namespace Halvecroft.Marlowick;

public abstract partial class Employee
{
    protected const float LiftSeconds = 0.5f;

    private const float LiftJumpHeight = 0.5f;
    private const float PhysicsOffDelay = 0.2f;
    private const float BoxReach = 1;

    private static readonly Vector3 CarryPosition = new(0, 0, 0.43f);
    private static readonly Quaternion CarryRotation = Rotations.Euler(15, 0, 0);

    private float ikWeight;

    public Node? hipsBone { private get; set; }
    public Node? leftHandTarget { private get; set; }
    public Node? rightHandTarget { private get; set; }

    /// <summary>The carton being fetched or carried.</summary>
    protected Box? targetBox { get => field.UnlessDestroyed(); set; }

    /// <summary>Neither held, stored, nor on its way into the trash can.</summary>
    protected static bool IsLoose(Box box) => box is { IsLive: true, Holder: null, Node.Parent: null };

    /// <summary>Walks to the target carton and lifts it, or forgets it as soon as it is no longer wanted.</summary>
    protected IEnumerable<Wait> FetchBox(Func<Box, bool> isWanted)
    {
        if (targetBox is not { } box)
            yield break;

        yield return Wait.For(Approach(ShortOf(box.Node, BoxReach), box.Node, () => !isWanted(box)));
        if (HasReachedTarget)
            yield return Wait.For(PickupBox());
        else
            targetBox = null;
    }

    protected IEnumerable<Wait> PickupBox()
    {
        // The claim comes first because someone else may have taken the carton. Clearing targetBox
        // then tells the caller's next step that there is nothing to carry.
        if (targetBox is not { } box || !box.TryClaim(this))
        {
            targetBox = null;
            yield break;
        }

        box.Node.SetParent(hipsBone ?? Node);
        SetIKWeight(1, LiftSeconds);
        box.Node.RotateLocallyTo(CarryRotation, LiftSeconds);
        box.Node.JumpLocallyTo(CarryPosition, LiftJumpHeight, LiftSeconds);
        // This wait and the one below add up to 0.7 seconds, so the 0.5 second lift has run its
        // course before the routine goes on.
        yield return Wait.Seconds(PhysicsOffDelay);

        box.SetActivePhysics(false);
        yield return Wait.Seconds(LiftSeconds);
    }

    /// <summary>The carton falls where the member stands. One that was only being fetched is left alone.</summary>
    protected void DropBox()
    {
        if (targetBox is { } box && box.Holder == this)
        {
            // The lift may still be running, and its tweens would go on moving the carton after it
            // was dropped.
            box.Node.KillTweens();
            box.Drop(Node.Position + Vector3.UnitY);
        }

        LetGoOfBox();
    }

    protected void LetGoOfBox()
    {
        if (targetBox?.Holder == this)
            targetBox.Release();
        targetBox = null;
        SetIKWeight(0, LiftSeconds);
    }

    /// <summary>
    /// Starts from the current weight, so letting go halfway through a lift lowers the arms from
    /// where they are.
    /// </summary>
    protected void SetIKWeight(float targetWeight, float duration) =>
        Tween.Value(Node, nameof(ikWeight), () => ikWeight, targetWeight, duration, ReachForBox);

    private void ReachForBox(float weight)
    {
        ikWeight = weight;
        if (leftHandTarget is not null)
            animator.SetHandGoal(Hand.Left, leftHandTarget, weight);
        if (rightHandTarget is not null)
            animator.SetHandGoal(Hand.Right, rightHandTarget, weight);
    }
}
