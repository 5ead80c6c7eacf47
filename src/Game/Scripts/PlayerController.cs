/*
 * Moves the player and the view each frame, animates the held object and then handles interaction.
 * Walk runs first because it sets movement, which Bob and PlayFootsteps read. Sway and Bob both
 * pull the same hold point towards its resting place plus an offset. StateManager decides what is
 * allowed: in a blocking state the player neither walks nor turns, though gravity and interaction
 * go on.
 */
namespace Halvecroft.Marlowick;

/// <summary>The first-person player, who walks, looks, carries and uses things.</summary>
public sealed partial class PlayerController : Component
{
    private const float LeastWalkingSpeed = 0.1f;

    private CharacterBody controller = null!;
    private SoundSource audioSource = null!;
    private VirtualCamera playerVirtualCam = null!;
    private Vector3 movement;
    private Vector3 playerVelocity;
    private Vector3 holdPointOrigin;
    private float rotationX;
    private float bobTimer;
    private float distanceTraveled;
    /// <summary>
    /// Mouse axes by default; OnFirstFrame swaps in the touch axes when the control mode is Mobile.
    /// </summary>
    private string xLookAxis = Input.MouseX;
    private string yLookAxis = Input.MouseY;
    private bool isMobileControl;

    public PlayerController() => StateManager = new PlayerStateManager(this);

    public float movingSpeed { private get; init; } = 7.5f;
    public float gravity { private get; init; } = -9.81f;
    public float lookSpeed { private get; init; } = 2;
    public float lookXLimit { private get; init; } = 45;
    public required Node holdPoint { private get; init; }
    public required Node playerCamera { private get; init; }

    public float swayAmount { private get; init; } = 0.05f;
    public float swaySpeed { private get; init; } = 5;
    public float maxSwayAmount { private get; init; } = 0.2f;
    public float bobFrequency { private get; init; } = 10;
    public float bobHorizontalAmplitude { private get; init; } = 0.04f;
    public float bobVerticalAmplitude { private get; init; } = 0.04f;
    public float bobSmoothing { private get; init; } = 8;

    public required IReadOnlyList<Sound> footstepClips { private get; init; }
    public float stepDistance { private get; init; } = 2;

    public PlayerStateManager StateManager { get; }
    public Node HoldPoint => holdPoint;

    private static Camera mainCamera => Host.Camera;
    private Vector2 Look => new(Input.Axis(xLookAxis).Value, Input.Axis(yLookAxis).Value);

    public bool IsMovementBlocked() => StateManager.CurrentState is PlayerState.Working or PlayerState.Busy or PlayerState.Paused;

    /// <summary>Where moved furniture stands: on a 0.1 m grid, and the nearer the further down the player looks.</summary>
    public Vector3 GetFrontPosition()
    {
        // With a limit of 45, a level view gives 1 and a distance of 3 m, 22.5 degrees down gives
        // 0.5 and 2.25 m, and 45 down gives 0 and 1.5 m. A limit of 0 would divide by zero, so it
        // counts as looking fully down.
        var levelness = lookXLimit == 0 ? 0 : Math.Clamp(1 - mainCamera.Rotation.Pitch() / lookXLimit, 0, 1);
        return Node.ToWorld(Vector3.UnitZ * float.Lerp(1.5f, 3, levelness)).FloorToTenth().Flatten();
    }

    public void SetFOVSmooth(float targetFOV, float duration)
    {
        var lens = playerVirtualCam;
        Tween.Value(Node, lens, () => lens.FieldOfView, targetFOV, duration, value => lens.FieldOfView = value)
            .Eased(Ease.InOutSine);
    }

    protected override void OnCreate()
    {
        controller = Node.Get<CharacterBody>();
        audioSource = Node.Get<SoundSource>();
        playerVirtualCam = Node.FindBelow<VirtualCamera>()!;
        // The resting place to which sway and bob return, so it must be read before the first
        // frame moves the hold point.
        holdPointOrigin = holdPoint.LocalPosition;
    }

    protected override void OnFirstFrame()
    {
        isMobileControl = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        if (isMobileControl)
            (xLookAxis, yLookAxis) = ("Look X", "Look Y");
    }

    protected override void OnFrame()
    {
        Walk();
        if (!IsMovementBlocked())
            LookAround();
        Sway();
        Bob();
        PlayFootsteps();
        InteractByState();
    }

    private void Walk()
    {
        // Without this, falling speed would build up while standing, and stepping off an edge
        // would start with a plunge.
        if (controller.IsGrounded && playerVelocity.Y < 0)
            playerVelocity.Y = 0;

        var heading = Node.Forward * Input.Axis(Input.Vertical).Value + Node.Right * Input.Axis(Input.Horizontal).Value;
        movement = IsMovementBlocked() ? Vector3.Zero : heading * movingSpeed;
        controller.Move(movement * Time.Delta);

        // Gravity changes the speed first and the speed then moves the body, so both steps need
        // the frame time.
        playerVelocity.Y += gravity * Time.Delta;
        controller.Move(playerVelocity * Time.Delta);
    }

    private void LookAround()
    {
        var degrees = Look * lookSpeed;
        // Pitch is accumulated and clamped here and turns only the camera, while yaw turns the
        // whole node, so that Forward stays level for walking.
        rotationX = Math.Clamp(rotationX - degrees.Y, -lookXLimit, lookXLimit);
        playerCamera.Turned(pitch: rotationX);
        Node.Rotation *= Rotations.AboutUp(degrees.X);
    }

    private void Sway()
    {
        var limit = new Vector2(maxSwayAmount);
        // The object trails behind the view, hence the minus. At the default amounts a look input
        // of 5 would give 0.25 and is held to 0.2.
        PullHoldPoint(Vector2.Clamp(-Look * swayAmount, -limit, limit), swaySpeed);
    }

    private void Bob()
    {
        var offset = Vector2.Zero;
        if (movement.Length() > LeastWalkingSpeed)
        {
            bobTimer += Time.Delta * bobFrequency;
            // The vertical wave runs at twice the rate, so the object rises and falls twice for
            // each swing from side to side. Standing still leaves the offset at zero, which eases
            // the object back to rest.
            offset = new Vector2(MathF.Sin(bobTimer) * bobHorizontalAmplitude, MathF.Cos(2 * bobTimer) * bobVerticalAmplitude);
        }

        PullHoldPoint(offset, bobSmoothing);
    }

    /// <summary>
    /// Covers a share of the remaining way each frame: at a rate of 8, a frame of 0.02 s covers 16
    /// percent. The clamp stops a long frame from overshooting.
    /// </summary>
    private void PullHoldPoint(Vector2 offset, float rate) => holdPoint.LocalPosition =
        Vector3.Lerp(holdPoint.LocalPosition, holdPointOrigin + new Vector3(offset, 0), Math.Clamp(Time.Delta * rate, 0, 1));

    private void PlayFootsteps()
    {
        if (movement.Length() < LeastWalkingSpeed)
            return;

        // Counts the movement asked for, not the way the body really made. At 7.5 m/s and a step
        // of 2 m, a footstep sounds about every 0.27 s.
        distanceTraveled += movement.Length() * Time.Delta;
        if (distanceTraveled < stepDistance)
            return;

        distanceTraveled = 0;
        if (footstepClips.Count > 0)
            audioSource.PlayOnce(Chance.Pick(footstepClips));
    }
}
