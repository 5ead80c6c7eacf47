/*
 * Uploads a mesh when it is first drawn, then draws it once for each pose in a single instanced
 * call. Create records the buffers and their layout in a vertex array, so Draw has only to bind
 * that and refill the pose buffer that all meshes share. The shader program must already be in
 * use.
 */
using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The meshes on the graphics card, and the drawing of many copies of one.</summary>
internal sealed unsafe class MeshStore(GL gl) : CopyStore<Mesh, MeshStore.Copy>
{
    // The floats in each attribute, in the order of the fields of Vertex and then of the rows of a pose.
    private static readonly int[] VertexLayout = [3, 3, 2, 4];
    private static readonly int[] PoseLayout = [4, 4, 4, 4];

    private readonly uint poseBuffer = gl.GenBuffer();

    public void Draw(Mesh mesh, ReadOnlySpan<Matrix4x4> poses)
    {
        gl.BindVertexArray(CopyOf(mesh).Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, poseBuffer);
        // Replaces the whole contents but keeps the buffer's name, which the vertex arrays refer
        // to, so none has to be described again.
        gl.BufferData(BufferTargetARB.ArrayBuffer, poses, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)poses.Length);
    }

    protected override Copy Create(Mesh source)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Layout);
        // The vertex array remembers this binding, so it must be bound first. It does not remember
        // the ArrayBuffer binding: Describe captures whichever buffer is bound when it runs.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, source.Vertices, BufferUsageARB.StaticDraw);
        Describe(VertexLayout, firstAttribute: 0, divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, poseBuffer);
        // The pose rows follow the vertex fields as attributes 4 to 7, and divisor 1 moves them on
        // once per instance, not per vertex.
        Describe(PoseLayout, (uint)VertexLayout.Length, divisor: 1);
        return copy;
    }

    /// <summary>
    /// Leaves poseBuffer alone, since the other copies still draw from it.
    /// </summary>
    protected override void Free(Copy copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffers([copy.Vertices, copy.Indices]);
    }

    private void Describe(int[] layout, uint firstAttribute, uint divisor)
    {
        // Fields are packed without gaps: a vertex has 12 floats, so a stride of 48 bytes with
        // offsets 0, 12, 24 and 32.
        var stride = (uint)layout.Sum() * sizeof(float);
        var (attribute, offset) = (firstAttribute, 0);
        foreach (var floats in layout)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(attribute++, divisor);
            offset += floats * sizeof(float);
        }
    }

    internal sealed record Copy(uint Layout, uint Vertices, uint Indices);
}
