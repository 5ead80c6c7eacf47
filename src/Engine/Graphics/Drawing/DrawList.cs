using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>What the camera sees, ready to be drawn. Whoever draws calls <see cref="Build"/> after the frame.</summary>
public sealed class DrawList
{
    public const int MostLamps = 20;

    private readonly Camera camera;
    private readonly Atmosphere atmosphere;
    private readonly List<Drawable> still = [];
    private readonly List<Drawable> restless = [];
    private readonly List<(float Distance, Light Lamp)> lamps = [];
    private DrawnCopy[] copies = new DrawnCopy[256];
    private int recording = -1;
    private Frustum frustum;
    private Vector3 eye;
    private LayerMask heldLayers;

    internal DrawList(Camera camera, Atmosphere atmosphere) => (this.camera, this.atmosphere) = (camera, atmosphere);

    public DrawPass World { get; } = new();

    /// <summary>What lies on <see cref="Camera.HeldLayers"/>.</summary>
    public DrawPass Held { get; } = new();

    /// <summary>The nearest lamps whose light reaches into the picture.</summary>
    public ReadOnlySpan<(float Distance, Light Lamp)> Lamps =>
        CollectionsMarshal.AsSpan(lamps)[..Math.Min(lamps.Count, MostLamps)];

    public void Build()
    {
        (frustum, eye, heldLayers) = (new Frustum(camera.WorldToClip), camera.Position, camera.HeldLayers);
        World.Begin();
        Held.Begin();
        for (var slot = 0; slot < still.Count; slot++)
        {
            if (copies[slot].IsStale)
                Record(slot);
            Place(copies[slot]);
        }

        foreach (var drawable in restless)
            drawable.Draw(this);
        World.End();
        Held.End();
        ChooseLamps();
    }

    /// <summary>A drawable that is not restless adds at most one copy.</summary>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 pose, int layer, int sortingOrder = 0)
    {
        if (mesh.Indices.IsEmpty)
            return;

        var copy = new DrawnCopy(mesh, material, pose, layer, sortingOrder);
        if (recording >= 0)
            copies[recording] = copy;
        else
            Place(copy);
    }

    internal void Register(Drawable drawable)
    {
        var list = drawable.IsRestless ? restless : still;
        drawable.Slot = list.Count;
        list.Add(drawable);
        if (list == still)
        {
            if (still.Count > copies.Length)
                Array.Resize(ref copies, 2 * copies.Length);
            copies[drawable.Slot] = new DrawnCopy { IsStale = true };
        }
    }

    internal void Unregister(Drawable drawable)
    {
        var list = drawable.IsRestless ? restless : still;
        var last = list[^1];
        last.Slot = drawable.Slot;
        list[last.Slot] = last;
        list.RemoveAt(list.Count - 1);
        if (list == still)
        {
            copies[last.Slot] = copies[still.Count];
            copies[still.Count] = default;
        }

        drawable.Slot = -1;
    }

    internal void Restate(Drawable drawable)
    {
        if (!drawable.IsRestless && drawable.Slot >= 0)
            copies[drawable.Slot].IsStale = true;
    }

    private void Record(int slot)
    {
        copies[slot] = default;
        recording = slot;
        try
        {
            still[slot].Draw(this);
        }
        finally
        {
            recording = -1;
        }
    }

    private void Place(in DrawnCopy copy)
    {
        if (copy.Mesh is not { } mesh || !frustum.Touches(copy.Bounds) || copy.IsSeenFromBehind(eye))
            return;

        var pass = heldLayers.Has(copy.Layer) ? Held : World;
        var distance = Vector3.Distance(copy.Bounds.Center, eye);
        if (copy.Material.IsTransparent)
            pass.AddTransparent(mesh, copy.Material, copy.Pose, distance, copy.SortingOrder);
        else
            pass.AddSolid(mesh, copy.Material, copy.Pose, distance + copy.Reach);
    }

    private void ChooseLamps()
    {
        lamps.Clear();
        foreach (var lamp in atmosphere.LiveLamps)
        {
            if (frustum.Touches(new Bounds(lamp.Node.Position, new Vector3(2 * lamp.Range))))
                lamps.Add((Vector3.Distance(lamp.Node.Position, eye) - lamp.Range, lamp));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
