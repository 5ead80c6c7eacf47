namespace Halvecroft.Marlowick.Engine;

/// <summary>The view that is drawn. It follows one virtual camera, and glides over when another takes its place.</summary>
public sealed class Camera
{
    public const float BlendSeconds = 0.6f;
    private const float Near = 0.05f;
    private const float Far = 300;

    private readonly Host host;
    private VirtualCamera? followed;
    private Viewpoint view = new(Vector3.Zero, Quaternion.Identity, 60);
    private Viewpoint blendStart;
    private float blend = 1;

    internal Camera(Host host) => this.host = host;

    public Vector3 Position => view.Position;
    public Quaternion Rotation => view.Rotation;
    public Ray CenterRay => new(Position, Rotation.Turn(Vector3.UnitZ));
    public bool IsBlending => blend < 1;

    /// <summary>What lies on these layers is drawn over the world, so that it never pokes through a wall.</summary>
    public LayerMask HeldLayers { get; set; }

    /// <summary>Half the width and height of the picture, one metre in front of the camera.</summary>
    public Vector2 Spread =>
        new Vector2(host.Viewport.X / host.Viewport.Y, 1) * MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);

    /// <summary>From the world to a clip space whose three axes all run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    internal List<VirtualCamera> Candidates { get; } = [];

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (2 * pixel / host.Viewport - Vector2.One) * Spread;
        return new Ray(Position, Rotation.Turn(Vector3.Normalize(new Vector3(offset.X, -offset.Y, 1))));
    }

    /// <summary>Finds the pixel of a point, which may lie outside the picture. False for a point behind the camera.</summary>
    public bool Project(Vector3 point, out Vector2 pixel)
    {
        var local = Quaternion.Conjugate(Rotation).Turn(point - Position);
        pixel = (new Vector2(local.X, -local.Y) / MathF.Max(local.Z, Near) / Spread + Vector2.One) * host.Viewport / 2;
        return local.Z > 0;
    }

    internal void Step(Clock time)
    {
        if (Choose() is not { } chosen)
            return;

        if (chosen != followed)
        {
            // The first view of a scene has nothing to glide from.
            blend = followed is { IsDestroyed: false } ? 0 : 1;
            blendStart = view;
            followed = chosen;
        }

        blend = MathF.Min(1, blend + time.RealDelta / BlendSeconds);
        view = IsBlending ? Viewpoint.Between(blendStart, Viewpoint.Of(chosen), Ease.InOutSine.At(blend)) : Viewpoint.Of(chosen);
    }

    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Candidates)
        {
            if (candidate.IsLive && (best is null || candidate.Priority >= best.Priority))
                best = candidate;
        }

        return best;
    }
}
