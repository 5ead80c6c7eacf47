namespace Halvecroft.Marlowick.Engine;

/// <summary>A burst of small tumbling shapes, thrown along the node's up axis, that swell at first and shrink away.</summary>
public sealed class Particles : Drawable
{
    private readonly List<Particle> particles = [];

    /// <summary>Each particle takes one of these, at its own size.</summary>
    public required IReadOnlyList<Mesh> Shapes { private get; init; }

    public Material Material { private get; init; } = Material.Painted;
    public int Count { private get; init; } = 24;
    public float Lifetime { private get; init; } = 1;
    public float Speed { private get; init; } = 2;

    /// <summary>At 0 all fly straight up; at 1 they fill a half sphere.</summary>
    public float Spread { private get; init; } = 0.5f;

    /// <summary>How far from the node, to its sides, a particle may start.</summary>
    public float Radius { private get; init; }

    public float Gravity { private get; init; } = 3;

    /// <summary>The rate, per second, at which the air slows a particle.</summary>
    public float Drag { private get; init; } = 1.5f;

    public bool IsPlaying => particles.Count > 0;

    internal override bool IsRestless => true;

    public void Play()
    {
        for (var i = 0; i < Count; i++)
        {
            var start = Chance.InsideCircle() * Radius;
            var direction = Node.Rotation.Turn(Vector3.UnitY + Chance.InsideSphere() * Spread).Normalized();
            particles.Add(new Particle(Chance.Pick(Shapes), Chance.InsideSphere() * 12, Lifetime * Chance.Between(0.6f, 1))
            {
                Position = Node.ToWorld(new Vector3(start.X, 0, start.Y)),
                Velocity = direction * Speed * Chance.Between(0.5f, 1),
            });
        }
    }

    public void Clear() => particles.Clear();

    internal override void Draw(DrawList list)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = MathF.Min(1, MathF.Min(life * 10, (1 - life) * 3));
            var turn = particle.Spin * (1 + particle.Age);
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
            pose.Translation = particle.Position;
            list.Add(particle.Shape, Material, pose, Node.Layer);
        }
    }

    protected override void OnFrame()
    {
        foreach (var particle in particles)
        {
            particle.Age += Time.Delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * Time.Delta) * MathF.Exp(-Drag * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private sealed record Particle(Mesh Shape, Vector3 Spin, float Lifetime)
    {
        public Vector3 Position { get; set; }
        public Vector3 Velocity { get; set; }
        public float Age { get; set; }
    }
}
