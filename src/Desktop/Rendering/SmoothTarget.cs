using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The multisampled picture that the world is drawn into. The widgets smooth their own edges, and go without.</summary>
internal sealed class SmoothTarget(GL gl)
{
    /// <summary>As many as the shader that resolves them takes.</summary>
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly ShaderProgram resolving = new(gl, "Resolve");
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;

        size = (width, height);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, color, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    /// <summary>
    /// Copies the picture to the window, which is the target from then on. A software renderer's own copy compiled its
    /// shader afresh in every process, which took a tenth of a second; this one's it keeps.
    /// </summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.Blend);
        resolving.Use();
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
