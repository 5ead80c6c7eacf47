/*
 * Draws batches of meshes with four builds of one shader, chosen by whether a material is lit and
 * whether it has a texture. Prepare writes the camera, sky, interior and lamps into all four
 * programs, where they stay, so it must run before the Draw calls that rely on them. Draw then
 * adds only what differs from batch to batch. Warm uses each program once on a mesh that covers no
 * pixels.
 */
using Silk.NET.OpenGL;
using Texture = Halvecroft.Marlowick.Engine.Texture;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Draws batches of meshes under the scene's light.</summary>
internal sealed class SurfacePainter(GL gl, MeshStore meshes, TextureStore textures)
{
    // The fog colour changes twice a day; the horizon's share carries the haze through the hours between.
    private const float HorizonInFog = 0.6f;

    /// <summary>
    /// All four combinations are here, so the lookup in Draw cannot miss. The key's first part is
    /// true for lit, the opposite sense to the material's IsUnlit.
    /// </summary>
    private readonly Dictionary<(bool IsLit, bool IsTextured), ShaderProgram> shaders = new()
    {
        [(true, true)] = new(gl, "Surface", $"LAMPS {DrawList.MostLamps}", "TEXTURED"),
        [(true, false)] = new(gl, "Surface", $"LAMPS {DrawList.MostLamps}"),
        [(false, true)] = new(gl, "Surface", "TEXTURED"),
        [(false, false)] = new(gl, "Surface"),
    };

    // Out of sight wherever the camera is, as the view is not set.
    private readonly Mesh speck = new([default, default, default], [0, 1, 2]);
    /// <summary>
    /// The first clamps and the second repeats. Warm takes only the first for programs without a
    /// texture, which have no wrapping to try.
    /// </summary>
    private readonly Texture[] speckles =
        [.. new[] { false, true }.Select(repeats => new Texture(1, 1, pixels => pixels.Clear()) { Repeats = repeats })];

    /// <summary>
    /// The position, then one over the range squared: a range of 4 gives 0.0625.
    /// </summary>
    private readonly Vector4[] lampPlaces = new Vector4[DrawList.MostLamps];
    /// <summary>
    /// The linear colour times the intensity, then 1 for a lamp inside the interior or 0 for one
    /// outside.
    /// </summary>
    private readonly Vector4[] lampColors = new Vector4[DrawList.MostLamps];

    public void Prepare(Host host)
    {
        var (atmosphere, daylight, interior) = (host.Atmosphere, host.Atmosphere.Daylight, host.Atmosphere.Interior);
        GatherLamps(host);

        foreach (var shader in shaders.Values)
        {
            shader.Use();
            shader.Set("worldToClip", host.Camera.WorldToClip);
            shader.Set("eye", host.Camera.Position);
            shader.Set("fog", Color.Lerp(atmosphere.FogColor, daylight.Horizon, HorizonInFog));
            shader.Set("towardsSun", atmosphere.TowardsSun);
            shader.Set("sunlight", Linear(daylight.Sunlight));
            shader.Set("skyAbove", Linear(daylight.FromAbove));
            shader.Set("skyBelow", Linear(daylight.FromBelow));
            shader.Set("interiorCenter", interior?.Extent.Center ?? Vector3.Zero);
            // Without an interior the extents are negative, a box that can hold no point.
            shader.Set("interiorExtents", interior?.Extent.Extents ?? -Vector3.One);
            shader.Set("interiorAbove", Linear(interior?.FromAbove ?? Color.Black));
            shader.Set("interiorBelow", Linear(interior?.FromBelow ?? Color.Black));
            shader.Set("lampPlaces", lampPlaces);
            shader.Set("lampColors", lampColors);
        }
    }

    public void Draw(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            var material = batch.Material;
            var shader = shaders[(!material.IsUnlit, material.Texture is not null)];
            shader.Use();
            shader.Set("tint", material.Color);
            shader.Set("bleach", material.Bleach);
            // A program keeps its values from the batch before, so black has to be written for a
            // material that does not emit.
            shader.Set("emission", material.IsEmitting ? material.Emission : Color.Black);
            shader.Set("twoSided", material.IsTwoSided ? 1 : 0);
            if (material.Texture is { } texture)
                textures.Bind(texture);

            // Culling goes back on after each batch, so a two-sided material does not affect the
            // next.
            if (material.IsTwoSided)
                gl.Disable(EnableCap.CullFace);
            meshes.Draw(batch.Mesh, batch.Poses);
            gl.Enable(EnableCap.CullFace);
        }
    }

    /// <summary>Draws nothing to be seen with every program, as textures come, in the state that is set.</summary>
    public void Warm()
    {
        foreach (var ((_, isTextured), shader) in shaders)
        {
            shader.Use();
            foreach (var speckle in isTextured ? speckles : speckles[..1])
            {
                textures.Paint(speckle);
                meshes.Draw(speck, [Matrix4x4.Identity]);
            }
        }
    }

    // A gamma of 2 is near enough to sRGB, and lets the shader go back with a square root.
    private static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private void GatherLamps(Host host)
    {
        // Slots past this frame's last lamp keep an old place, but black makes them add no light.
        // The list must not exceed MostLamps, the length of both arrays.
        Array.Clear(lampColors);
        var lamps = host.DrawList.Lamps;
        for (var i = 0; i < lamps.Length; i++)
        {
            var lamp = lamps[i].Lamp;
            var isIndoors = host.Atmosphere.Interior?.Extent.Contains(lamp.Node.Position) == true;
            lampPlaces[i] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
            lampColors[i] = new Vector4(Linear(lamp.Color) * lamp.Intensity, isIndoors ? 1 : 0);
        }
    }
}
