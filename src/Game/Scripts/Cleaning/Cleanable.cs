/*
 * Scatters decals at creation and hides a share of them with each cleaning stroke. Both the
 * player, through Interact, and any other holder of a Cleaner enter by StartCleaningStep, which
 * hands the cleaner a callback to run per stroke. The stroke count alone decides when the mess is
 * clean, and the last stroke starts Vanish, which frees the cleaner and the player before the node
 * is destroyed. Until then the mess adds itself to the data at every save.
 */
namespace Halvecroft.Marlowick;

/// <summary>A mess on the floor: a patch of decals that a few strokes of the right tool take away.</summary>
public sealed class Cleanable : Component, IInteractable
{
    private const float DecalLift = 0.01f;
    private const float CleaningFieldOfView = 40;
    private const float UsualFieldOfView = 60;
    private const float ZoomSeconds = 0.5f;
    private const float LingerSeconds = 1;

    private readonly List<Node> messInstances = [];
    private int currentInteractionCount;
    private Particles? messParticle;
    private SoundSource? audioSource;
    private Cleaner? activeCleaner;
    /// <summary>
    /// Set only when the player does the cleaning. It stays null for any other cleaner, and Vanish
    /// then has no state to pop or view to restore.
    /// </summary>
    private PlayerController? player;

    public required int cleanableId { private get; init; }
    public required CleaningToolType toolType { private get; init; }
    public required Template<MeshRenderer> messVisualTemplate { private get; init; }
    public int totalMessUnits { private get; init; } = 10;
    public float scatterRadius { private get; init; } = 0.5f;
    public int interactionsToClean { private get; init; } = 3;

    public int CleanableID => cleanableId;
    public CleaningToolType ToolType => toolType;

    /// <summary>A mess whose janitor was dismissed half-way is anyone's again.</summary>
    public bool HasCleaner => IsClean || activeCleaner is { IsDestroyed: false };

    /// <summary>
    /// The count only rises, so a clean mess stays clean. It also counts as having a cleaner, which
    /// keeps anyone from starting on it while it lingers.
    /// </summary>
    public bool IsClean => currentInteractionCount >= interactionsToClean;

    public void Interact(PlayerController player)
    {
        UIManager.Instance.InteractMessage.Hide();
        // Without a cleaner that can handle this mess, nothing is pushed and the player stays free
        // to move on.
        if (HasCleaner || player.Node.FindBelow<Cleaner>() is not { } cleaner || !cleaner.CanClean(this))
            return;

        this.player = player;
        // Vanish pops this state after the last stroke, so push and pop must stay paired.
        player.StateManager.PushState(PlayerState.Working);
        player.SetFOVSmooth(CleaningFieldOfView, ZoomSeconds);
        StartCleaningStep(cleaner);
    }

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to clean the mess");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    public void StartCleaningStep(Cleaner cleaner)
    {
        activeCleaner = cleaner;
        cleaner.StartCleaning(this, HandleCleaningStep);
    }

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        messParticle = Node.FindBelow<Particles>();
        audioSource = Node.FindBelow<SoundSource>();
        // The collider spans the same radius as the scattered decals, and Vanish relies on finding
        // it on this node.
        Node.Add(new SphereCollider { Radius = scatterRadius, IsTrigger = true });
        for (var i = 0; i < totalMessUnits; i++)
            messInstances.Add(ScatterDecal());
        DataManager.Instance.OnSave += HandleSave;
    }

    protected override void OnFirstFrame() => StoreManager.Instance.RegisterCleanable(this);

    /// <summary>
    /// The data manager's event would otherwise keep a reference to this mess and call it after its
    /// end.
    /// </summary>
    protected override void OnDestroy() => DataManager.Instance.OnSave -= HandleSave;

    private Node ScatterDecal()
    {
        var offset = Chance.InsideCircle() * scatterRadius;
        // The circle's y becomes the world's z, and the small lift keeps the decal from lying in
        // the same plane as the floor.
        var position = Node.Position + new Vector3(offset.X, DecalLift, offset.Y);
        return messVisualTemplate.Instantiate(position, Rotations.Euler(90, Chance.Between(0, 360), 0), Node).Node;
    }

    private void HandleSave()
    {
        // A mess that is clean but still lingering is left out, so it does not come back with the
        // save.
        if (!IsClean && !IsDestroyed)
            DataManager.Instance.Data.SavedCleanables.Add(new CleanableData(this));
    }

    private void HandleCleaningStep()
    {
        // A stroke that arrives after the last one must not start a second Vanish, which could pop
        // a state that is not the cleaning's.
        if (IsClean)
            return;

        currentInteractionCount++;
        messParticle?.Clear();
        messParticle?.Play();
        audioSource?.Play();
        // Multiplying before dividing makes the last stroke reach them all: 10 decals over 3
        // strokes give 3, 6 and 10 hidden, whereas 10 / 3 * 3 would stop at 9.
        foreach (var decal in messInstances.Take(currentInteractionCount * totalMessUnits / interactionsToClean))
            decal.IsActive = false;

        if (IsClean)
            Run(Vanish());
    }

    private IEnumerable<Wait> Vanish()
    {
        // The cleaner is released at once, without waiting for a pause or for the dust.
        activeCleaner?.StopCleaning();

        // Nothing is left to aim at while the dust settles, so the offer to clean goes with the mess.
        Node.Get<SphereCollider>().IsEnabled = false;

        // A pause may have begun earlier in this frame, and its state must not be popped in place of the cleaning's.
        while (player?.StateManager.CurrentState == PlayerState.Paused)
            yield return Wait.NextFrame;

        player?.StateManager.PopState();
        player?.SetFOVSmooth(UsualFieldOfView, ZoomSeconds);
        player = null;
        StoreManager.Instance.UnregisterCleanable(this);

        // The last stroke's dust and sound are still playing.
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }
}
