using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Turns a host's draw list into OpenGL calls. Colours are premultiplied by alpha when they are blended.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly SmoothTarget target;
    private readonly MeshStore meshes;
    private readonly TextureStore textures;
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter sky;
    private readonly WidgetPainter widgets;

    public Renderer(GL gl)
    {
        this.gl = gl;
        target = new SmoothTarget(gl);
        meshes = new MeshStore(gl);
        textures = new TextureStore(gl, isSoftware: gl.GetStringS(StringName.Renderer).Contains("llvmpipe"));
        surfaces = new SurfacePainter(gl, meshes, textures);
        sky = new SkyPainter(gl);
        widgets = new WidgetPainter(gl);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Shadows and labels lie almost on a surface, and must win against it at any distance.
        gl.PolygonOffset(-1, -1);
    }

    public int DrawCalls { get; private set; }

    public void Draw(Host host)
    {
        host.DrawList.Build();
        textures.BeginPainting(host.DrawList);
        widgets.Prepare(host);
        textures.FinishPainting();
        DrawWorld(host);
        widgets.DrawScreen(host.Viewport);
        DrawCalls = host.DrawList.World.Count + host.DrawList.Held.Count + SkyPainter.DrawCalls + widgets.DrawCalls;
        meshes.Sweep();
        textures.Sweep();
    }

    /// <summary>
    /// Does the work of the host's next frame that needs no graphics calls, on the calling thread: the first frame's is
    /// done while the window is made, which leaves its drawing little but to upload. Nothing else may draw meanwhile.
    /// </summary>
    public void Ready(Host host)
    {
        host.DrawList.Build();
        textures.BeginPainting(host.DrawList);
        widgets.Ready(host);
    }

    /// <summary>Uploads the textures that are painted for the next frame until another thread has readied it.</summary>
    public void UploadUntil(Task ready) => textures.UploadUntil(ready);

    /// <summary>
    /// A software renderer compiles each program again for the state that it is first drawn in, which held up the first
    /// frame by a tenth of a second or more. While the game is being built, this draws a speck with each program in each
    /// state that a frame draws it in, the copy of the picture to the window among them.
    /// </summary>
    public void Warm(int width, int height)
    {
        target.Begin(width, height);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        surfaces.Warm();
        sky.Warm();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        surfaces.Warm();
        widgets.Warm();
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        target.Resolve();
        widgets.Warm();
        gl.Finish();
    }

    /// <summary>The window's picture as red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose() => widgets.Dispose();

    private void DrawWorld(Host host)
    {
        var list = host.DrawList;
        target.Begin((int)host.Viewport.X, (int)host.Viewport.Y);
        surfaces.Prepare(host);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        DrawSolid(list.World);
        sky.Draw(host);
        widgets.DrawWorldLabels(host.Camera);
        DrawTransparent(list.World);
        if (list.Held.Count > 0)
        {
            DrawSolid(list.Held);
            DrawTransparent(list.Held);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        target.Resolve();
    }

    private void DrawSolid(DrawPass pass)
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Draw(pass.Solid);
        gl.DepthMask(false);
    }

    private void DrawTransparent(DrawPass pass)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        surfaces.Draw(pass.Transparent);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
