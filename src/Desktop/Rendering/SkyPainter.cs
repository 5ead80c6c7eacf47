/*
 * Draws the sky as one triangle without vertex data, from the camera's axes and the daylight's
 * colours. Renderer calls Draw after the solid world, with depth testing on and depth writes off,
 * so the sky shows only where nothing nearer was drawn.
 */
using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Fills whatever the world has left empty with sky.</summary>
internal sealed class SkyPainter(GL gl)
{
    /// <summary>
    /// Renderer adds this to its total, so it must match the draws that Draw makes.
    /// </summary>
    public const int DrawCalls = 1;

    private const float CloudsPerSecond = 0.008f;

    private readonly ShaderProgram shader = new(gl, "Sky");
    /// <summary>
    /// Holds no attributes, but the core profile refuses to draw with no vertex array bound.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private float drift;

    /// <summary>Draws the sky with nothing set, which leaves nothing to be seen.</summary>
    public void Warm()
    {
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Draw(Host host)
    {
        var (camera, daylight) = (host.Camera, host.Atmosphere.Daylight);
        // Follows the host's time: 0.008 a second makes one whole unit in 125 seconds.
        drift += host.Time.Delta * CloudsPerSecond;

        shader.Use();
        shader.Set("forward", camera.CenterRay.Direction);
        shader.Set("right", camera.Rotation.Turn(Vector3.UnitX) * camera.Spread.X);
        shader.Set("up", camera.Rotation.Turn(Vector3.UnitY) * camera.Spread.Y);
        shader.Set("towardsSun", host.Atmosphere.TowardsSun);
        shader.Set("zenith", daylight.Zenith);
        shader.Set("horizon", daylight.Horizon);
        shader.Set("glow", daylight.Glow);
        shader.Set("cloud", daylight.Cloud);
        shader.Set("stars", daylight.Stars);
        shader.Set("drift", drift);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
