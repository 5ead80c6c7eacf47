using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>What the camera sees, ready to be drawn. Whoever draws calls <see cref="Build"/> after the frame.</summary>
public sealed class DrawList
{
    public const int MostLamps = 20;

    private readonly Camera camera;
    private readonly Atmosphere atmosphere;
    private readonly List<Drawable> drawables = [];
    private readonly List<(float Distance, Light Lamp)> lamps = [];
    private Frustum frustum;

    internal DrawList(Camera camera, Atmosphere atmosphere) => (this.camera, this.atmosphere) = (camera, atmosphere);

    public DrawPass World { get; } = new();

    /// <summary>What lies on <see cref="Camera.HeldLayers"/>.</summary>
    public DrawPass Held { get; } = new();

    /// <summary>The nearest lamps whose light reaches into the picture.</summary>
    public ReadOnlySpan<(float Distance, Light Lamp)> Lamps =>
        CollectionsMarshal.AsSpan(lamps)[..Math.Min(lamps.Count, MostLamps)];

    public void Build()
    {
        frustum = new Frustum(camera.WorldToClip);
        World.Begin();
        Held.Begin();
        foreach (var drawable in drawables)
            drawable.Draw(this);
        World.End();
        Held.End();
        ChooseLamps();
    }

    internal void Add(Mesh mesh, Material material, in Matrix4x4 pose, int layer, int sortingOrder = 0)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        if (!frustum.Touches(bounds) || mesh.Indices.IsEmpty || (!material.IsTwoSided && IsSeenFromBehind(mesh, pose)))
            return;

        var pass = camera.HeldLayers.Has(layer) ? Held : World;
        var distance = Vector3.Distance(bounds.Center, camera.Position);
        if (material.IsTransparent)
            pass.AddTransparent(mesh, material, pose, distance, sortingOrder);
        else
            pass.AddSolid(mesh, material, pose, distance + bounds.Extents.Length());
    }

    internal void Register(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Unregister(Drawable drawable)
    {
        var last = drawables[^1];
        last.Slot = drawable.Slot;
        drawables[last.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    private bool IsSeenFromBehind(Mesh mesh, in Matrix4x4 pose) =>
        mesh.Front is { } front
        && Matrix4x4.Invert(pose, out var toLocal)
        && Vector3.Dot(front, Vector3.Transform(camera.Position, toLocal) - mesh.Vertices[0].Position) < 0;

    private void ChooseLamps()
    {
        lamps.Clear();
        foreach (var lamp in atmosphere.LiveLamps)
        {
            if (frustum.Touches(new Bounds(lamp.Node.Position, new Vector3(2 * lamp.Range))))
                lamps.Add((Vector3.Distance(lamp.Node.Position, camera.Position) - lamp.Range, lamp));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
