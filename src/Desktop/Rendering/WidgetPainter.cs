using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Draws the labels in the world and the widgets on the screen, each lot in one call.</summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private const int CornersPerQuad = 4;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>How many floats of a <see cref="QuadCorner"/> each input of the vertex shader takes.</summary>
    private static readonly int[] InputSizes = [3, 4, 4, 4, 2];

    private readonly GL gl;
    private readonly QuadList quads = new();
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint cornerBuffer;
    private readonly uint texture;
    private Atlas? uploaded;
    private int indexedQuads;

    public WidgetPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Widget");
        (layout, cornerBuffer, texture) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        for (uint input = 0, offset = 0; input < InputSizes.Length; offset += (uint)InputSizes[input++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(
                input, InputSizes[input], VertexAttribPointerType.Float, false, (uint)sizeof(QuadCorner), (void*)offset);
        }

        gl.BindVertexArray(0);
    }

    public void Prepare(Host host)
    {
        quads.Build(host);
        Upload(quads.Atlas);
    }

    /// <summary>Comes between the solid and the transparent things, so that glass in front of a label tints it.</summary>
    public void DrawWorldLabels(Camera camera)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        Draw(quads.World, camera.WorldToClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawScreen(Vector2 viewport) =>
        Draw(quads.Screen, Matrix4x4.CreateOrthographicOffCenter(0, viewport.X, viewport.Y, 0, -1, 1));

    public void Dispose() => quads.Dispose();

    private void Draw(ReadOnlySpan<QuadCorner> corners, in Matrix4x4 toClip)
    {
        if (corners.IsEmpty)
            return;

        var count = corners.Length / CornersPerQuad;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (count > indexedQuads)
            Index(2 * count);

        program.Use();
        program.Set("toClip", toClip);
        program.Set("atlasSide", quads.Atlas.Side);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Enable(EnableCap.Blend);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * QuadIndices.Length), DrawElementsType.UnsignedInt, null);
    }

    private void Index(int count)
    {
        var indices = new int[count * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * CornersPerQuad + QuadIndices[i % QuadIndices.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }

    private void Upload(Atlas atlas)
    {
        var (changes, side) = (atlas.TakeChanges(), (uint)atlas.Side);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (atlas != uploaded)
        {
            uploaded = atlas;
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, side, side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, atlas.Pixels);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        }
        else if (!changes.IsEmpty)
        {
            var (top, rows) = ((int)changes.Position.Y, (uint)changes.Size.Y);
            var pixels = atlas.Pixels[(top * atlas.Side * sizeof(uint))..];
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, side, rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
