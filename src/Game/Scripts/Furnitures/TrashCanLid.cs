/*
 * Makes the node's sphere collider a trigger and disposes of each carton that enters it, as long
 * as the carton is disposable and can be claimed.
 */
namespace Halvecroft.Marlowick;

/// <summary>The lid of the trash can, which swallows any carton that the player throws at it.</summary>
public sealed class TrashCanLid : Component
{
    public Furniture Furniture { get; private set; } = null!;

    /// <summary>Makes the lid hop.</summary>
    public void Open(bool playAudio)
    {
        Node.JumpLocallyTo(Vector3.Zero, 0.5f, 0.5f);
        if (playAudio)
            AudioManager.Instance.PlaySFX(AudioID.TrashCan);
    }

    protected override void OnCreate()
    {
        Furniture = Node.FindAbove<Furniture>()!;
        var mouth = Node.Get<SphereCollider>();
        mouth.IsTrigger = true;
        mouth.Entered += Swallow;
    }

    private void Swallow(Collider other)
    {
        // The claim is tried last, so nothing is claimed that will not be swallowed.
        if (other.Node.Find<Carton>() is not { IsDisposable: true } carton || !carton.TryClaim(this))
            return;

        carton.SetActivePhysics(false);
        Open(playAudio: true);
        carton.Node.MoveTo(Node.Position + Vector3.UnitY * 0.8f, 0.5f);
        // Shrinks over the second half of the 0.5 s flight, then destroys the carton.
        carton.Node.ScaleTo(Vector3.Zero, 0.25f).After(0.25f).OnComplete(carton.Node.Destroy);
    }
}
