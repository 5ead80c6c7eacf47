namespace Halvecroft.Marlowick;

/// <summary>What a carton of goods and a carton of furniture have in common: they are lifted, carried and thrown.</summary>
public sealed class Carton : Component
{
    private const float ThrowImpulse = 3.5f;
    private const float AudibleImpactSpeed = 2;

    private Routine? disablePhysicsRoutine;
    private Routine? impactWindow;
    private Tween? lift;

    /// <summary>For how many seconds after a throw a hard knock is heard.</summary>
    public float collisionCheckDuration { private get; init; } = 3;

    /// <summary>
    /// The player or staff member who has the carton, from the first moment of the lift, or the bin that took it.
    /// </summary>
    public Component? Holder { get; private set; }

    /// <summary>Thrown by the player and not picked up since: only such a carton is swallowed by the trash can.</summary>
    public bool IsDisposable { get; private set; }

    public bool IsCheckingCollision => impactWindow is { IsRunning: true };

    /// <summary>On its way into the trash can, and no longer part of the shop.</summary>
    public bool IsDiscarded => Holder is TrashCanLid;

    private Body body => field ??= Node.Get<Body>();
    private BoxCollider boxCollider => field ??= Node.Get<BoxCollider>();

    public void SetActivePhysics(bool value)
    {
        body.IsKinematic = !value;
        boxCollider.IsEnabled = value;
    }

    /// <summary>A carton has one holder: who comes second does not get it.</summary>
    public bool TryClaim(Component holder)
    {
        if (Holder is { IsDestroyed: false } && Holder != holder)
            return false;

        Holder = holder;
        IsDisposable = false;
        return true;
    }

    public void Release() => Holder = null;

    /// <summary>Brings the carton into the player's hands and puts the player into the given state.</summary>
    public bool TryLift(PlayerController player, PlayerState state)
    {
        if (!TryClaim(player))
            return false;

        disablePhysicsRoutine?.Stop();
        disablePhysicsRoutine = Run(DisablePhysicsSoon());
        SetPartsLayer(GameConfig.Instance.HeldObjectLayer.ToSingleLayer());

        Node.SetParent(player.HoldPoint);
        lift = new Timeline(Node)
            .Then(Node.MoveLocallyTo(Vector3.Zero, 0.5f).Eased(Ease.OutQuint))
            .With(Node.RotateLocallyTo(Quaternion.Identity, 0.5f).Eased(Ease.OutQuint));

        AudioManager.Instance.PlaySFX(AudioID.Pick);
        player.StateManager.PushState(state);
        UIManager.Instance.HideBoxInfo();
        UIManager.Instance.InteractMessage.Hide();
        return true;
    }

    public void Throw()
    {
        disablePhysicsRoutine?.Stop();
        LeaveHands();
        Drop(holderPosition: Host.Camera.Position);
        body.Push(Node.Forward * ThrowImpulse);

        impactWindow?.Stop();
        impactWindow = Run(ListenForImpacts());
        IsDisposable = true;
    }

    /// <summary>Lets the carton fall, on the holder's side of any wall that it was held through.</summary>
    public void Drop(Vector3 holderPosition)
    {
        Node.SetParent(null);
        SetActivePhysics(true);
        body.DrawBackTo(holderPosition);
        Release();
    }

    /// <summary>Ends the player's carrying, with its state and its actions.</summary>
    public void LeaveHands()
    {
        lift?.Kill();
        SetPartsLayer(Node.DefaultLayer);
        UIManager.Instance.HideActions(ActionType.Throw, ActionType.Open, ActionType.Close, ActionType.Place, ActionType.Take);
        AudioManager.Instance.PlaySFX(AudioID.Throw);
        (Holder as PlayerController)?.StateManager.PopState();
        Release();
    }

    protected override void OnCreate()
    {
        Node.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        Node.Add(new NavigationModifier { IsIgnored = true });
        SetActivePhysics(false);
        body.Struck += HandleImpact;
    }

    protected override void OnFirstFrame() => Run(FallOnceLoaded());

    private IEnumerable<Wait> FallOnceLoaded()
    {
        while (!DataManager.Instance.IsLoaded)
            yield return Wait.NextFrame;

        // One that has a parent already is in a rack, or in somebody's hands.
        if (Node.Parent is null)
            SetActivePhysics(true);
    }

    private IEnumerable<Wait> DisablePhysicsSoon()
    {
        yield return Wait.Seconds(0.2f);
        SetActivePhysics(false);
    }

    private IEnumerable<Wait> ListenForImpacts()
    {
        yield return Wait.Seconds(collisionCheckDuration);
    }

    private void HandleImpact(float speed)
    {
        if (IsCheckingCollision && speed > AudibleImpactSpeed)
            AudioManager.Instance.PlaySFX(AudioID.Impact);
    }

    private void SetPartsLayer(int layer)
    {
        foreach (var part in Node.Children)
            part.Layer = layer;
    }
}
