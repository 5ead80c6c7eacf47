/*
 * Draws all labels and widgets as textured quads from one corner buffer, one index buffer and one
 * atlas texture. Prepare has the quad list built, then uploads the atlas and the corners;
 * DrawWorldLabels and DrawScreen draw ranges of those corners, so they must follow it. The world's
 * corners come first in the buffer and the screen's after them. Ready can do the building earlier,
 * and Warm tries both programs on a quad without area.
 */
using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>Draws the labels in the world and the widgets on the screen, in a handful of calls.</summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private const int CornersPerQuad = 4;
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];
    private static readonly QuadCorner[] Speck = new QuadCorner[CornersPerQuad];

    /// <summary>How many floats of a <see cref="QuadCorner"/> each input of the vertex shader takes.</summary>
    private static readonly int[] InputSizes = [3, 4, 4, 4, 2];

    private readonly GL gl;
    private readonly QuadList quads = new();
    private readonly ShaderProgram detailed;
    private readonly ShaderProgram plain;
    private readonly uint layout;
    private readonly uint cornerBuffer;
    private readonly uint texture;
    /// <summary>
    /// The atlas that the texture holds; null until the first Upload, which therefore sends the
    /// whole sheet.
    /// </summary>
    private Atlas? uploaded;
    /// <summary>
    /// How many quads the index buffer covers. It never shrinks in Prepare.
    /// </summary>
    private int indexedQuads;

    public WidgetPainter(GL gl)
    {
        this.gl = gl;
        (detailed, plain) = (new ShaderProgram(gl, "Widget"), new ShaderProgram(gl, "Widget", "PLAIN"));
        (layout, cornerBuffer, texture) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        // The vertex array remembers this binding, so the handle is kept nowhere else, and Index
        // needs the layout bound to reach the buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The sizes must follow the fields of QuadCorner in order. They put the inputs at bytes 0,
        // 12, 28, 44 and 60.
        for (uint input = 0, offset = 0; input < InputSizes.Length; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(
                input, InputSizes[input], VertexAttribPointerType.Float, false, (uint)sizeof(QuadCorner), (void*)offset);
            offset += (uint)InputSizes[input] * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    /// <summary>Since <see cref="Prepare"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Lays out and paints the host's widgets, without graphics calls; <see cref="Prepare"/> then has less to do.</summary>
    public void Ready(Host host) => quads.Build(host);

    public void Prepare(Host host)
    {
        DrawCalls = 0;
        quads.Build(host);
        // Comes after the build, which may have painted new things into the atlas.
        Upload(quads.Atlas);

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Corners, BufferUsageARB.StreamDraw);
        // Growing to twice the need spares most later frames: 60 quads after room for 50 make room
        // for 120, and nothing is indexed again until there are more than 120.
        var count = quads.Corners.Length / CornersPerQuad;
        if (count > indexedQuads)
            Index(2 * count);
    }

    /// <summary>Draws nothing to be seen with each program, from a sheet of one pixel, in the state that is set.</summary>
    public void Warm()
    {
        // Before any indices exist, the texture gets one clear pixel and the buffer one quad. The
        // field for the uploaded atlas is left alone, so if it is null the next Prepare still
        // sends the full sheet.
        if (indexedQuads == 0)
        {
            gl.BindTexture(Target, texture);
            gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, [0, 0, 0, 0]);
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.BindVertexArray(layout);
            Index(1);
        }

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        // This overwrites the corners from Prepare, which must run again before anything real is
        // drawn.
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, Speck, BufferUsageARB.StreamDraw);
        Draw(detailed, Matrix4x4.Identity, 0, CornersPerQuad);
        Draw(plain, Matrix4x4.Identity, 0, CornersPerQuad);
    }

    /// <summary>Comes between the solid and the transparent things, so that glass in front of a label tints it.</summary>
    public void DrawWorldLabels(Camera camera)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        Draw(detailed, camera.WorldToClip, 0, quads.WorldCorners);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Most of a window's pixels are plain, which a software renderer fills faster with a plain shader.</summary>
    public void DrawScreen(Vector2 viewport)
    {
        // Pixels with y downwards: in a 1280x720 viewport, (0, 0) becomes (-1, 1) and (1280, 720)
        // becomes (1, -1).
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, viewport.X, viewport.Y, 0, -1, 1);
        var next = quads.WorldCorners;
        // Each expanse is the first corner of one plain quad, and they must ascend. With world
        // corners up to 8, expanses at 8 and 40, and 60 corners, the ranges are plain 8 to 12,
        // detailed 12 to 40, plain 40 to 44 and detailed 44 to 60. Keeping this order lets later
        // widgets blend over earlier ones.
        foreach (var expanse in quads.Expanses)
        {
            Draw(detailed, toClip, next, expanse);
            next = expanse + CornersPerQuad;
            Draw(plain, toClip, expanse, next);
        }

        Draw(detailed, toClip, next, quads.Corners.Length);
    }

    public void Dispose() => quads.Dispose();

    private static uint IndicesOf(int corners) => (uint)(corners / CornersPerQuad * QuadIndices.Length);

    private void Draw(ShaderProgram program, in Matrix4x4 toClip, int firstCorner, int endCorner)
    {
        // Neighbouring expanses leave empty ranges between them, which cost no call and are not
        // counted.
        if (firstCorner == endCorner)
            return;

        program.Use();
        program.Set("toClip", toClip);
        program.Set("atlasSide", quads.Atlas.Side);
        gl.BindVertexArray(layout);
        gl.BindTexture(Target, texture);
        gl.Enable(EnableCap.Blend);

        // The offset is in bytes: corner 8 starts at index 12, which is byte 48.
        var offset = (void*)(IndicesOf(firstCorner) * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, IndicesOf(endCorner - firstCorner), DrawElementsType.UnsignedInt, offset);
        DrawCalls++;
    }

    private void Index(int count)
    {
        var indices = new int[count * QuadIndices.Length];
        // Index 7, for instance, is the second of quad 1: 1 * 4 + 1 = corner 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * CornersPerQuad + QuadIndices[i % QuadIndices.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }

    private void Upload(Atlas atlas)
    {
        var (changes, side) = (atlas.TakeChanges(), (uint)atlas.Side);
        gl.BindTexture(Target, texture);
        // A different atlas may have another side, so the texture's storage is made anew.
        if (atlas != uploaded)
        {
            uploaded = atlas;
            gl.TexImage2D(Target, 0, InternalFormat.Rgba8, side, side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, atlas.Pixels);
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        }
        else if (!changes.IsEmpty)
        {
            // Whole rows are sent, whatever the change's width, because they lie together in
            // memory. With a side of 1024, a change at row 100 skips 100 * 1024 * 4 = 409,600
            // bytes.
            var (top, rows) = ((int)changes.Position.Y, (uint)changes.Size.Y);
            var pixels = atlas.Pixels[(top * atlas.Side * sizeof(uint))..];
            gl.TexSubImage2D(Target, 0, 0, top, side, rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
