namespace Halvecroft.Marlowick;

/// <summary>Scenery that drives past the shop.</summary>
public sealed class Car : Component
{
    private const float EarshotMetres = 15;

    private SoundSource engine = null!;

    public float speed { private get; init; } = 10;
    public required IReadOnlyList<Node> wheels { private get; init; }
    public required Sound engineSound { private get; init; }

    /// <summary>The mixer group that the engine sounds through.</summary>
    public required string sfxMixer { private get; init; }

    public void Move(float distance) =>
        Node.MoveLocallyTo(Node.LocalPosition with { Z = distance }, speed).AsSpeed().Eased(Ease.Linear).OnComplete(Node.Destroy);

    protected override void OnFirstFrame()
    {
        foreach (var wheel in wheels)
        {
            // Measured along the car and not along the world, where a lane that runs east would give the tyre's width.
            var circumference = MathF.PI * wheel.Get<MeshRenderer>().Mesh.Bounds.Size.Z;
            wheel.RotateBy(new Vector3(360, 0, 0), speed / circumference * 360).AsSpeed().Eased(Ease.Linear).Forever();
        }

        engine = new SoundSource { Sound = engineSound, Group = sfxMixer, Loops = true, IsSpatial = true, Range = EarshotMetres };
        Node.Add(engine).Play();
    }

    // Sound runs on real time, so a car that the pause has stopped outside would drone on.
    protected override void OnFrame() => engine.Volume = Time.Delta > 0 ? 1 : 0;
}
