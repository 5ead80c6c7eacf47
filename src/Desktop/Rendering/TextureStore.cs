using System.Collections.Concurrent;
using System.Threading.Channels;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Halvecroft.Marlowick.Engine.Texture;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The textures on the graphics card.</summary>
internal sealed class TextureStore(GL gl, bool isSoftware) : CopyStore<Texture, TextureStore.Copy>
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    // A new scene brings forty at once, and its first frame waits for them: twelve took a third off the four's time. Each
    // keeps the memory that it has painted in.
    private const int MostPainters = 12;

    private readonly bool sharpensSlants = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    private readonly List<Texture> unpainted = [];
    private readonly HashSet<Texture> inPainting = [];
    private readonly List<Texture> uploadedEarly = [];
    private readonly List<Task> painters = [];
    private readonly Channel<(Texture Texture, List<SKBitmap> Levels)> painted =
        Channel.CreateUnbounded<(Texture, List<SKBitmap>)>();

    /// <summary>
    /// Sets painters to work on those of the list's textures that are neither painted nor being painted, and returns at
    /// once, so that the caller can do other work meanwhile; <see cref="FinishPainting"/> takes in what they paint. This
    /// makes no graphics calls, so the first frame's can be begun on another thread while the window is being made.
    /// </summary>
    public void BeginPainting(DrawList list)
    {
        unpainted.Clear();
        foreach (var pass in (ReadOnlySpan<DrawPass>)[list.World, list.Held])
        {
            FindUnpainted(pass.Solid);
            FindUnpainted(pass.Transparent);
        }

        if (unpainted.Count == 0)
            return;

        // A new scene, or a turn of the head, brings dozens into view at once. Handed out one at a time, the largest
        // first, none is left to the end: one poster alone takes as long as a dozen small ones.
        unpainted.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        inPainting.UnionWith(unpainted);
        var work = Partitioner.Create(unpainted.ToArray(), EnumerablePartitionerOptions.NoBuffering);
        painters.Add(Task.Run(() => Parallel.ForEach(
            work, new ParallelOptions { MaxDegreeOfParallelism = MostPainters },
            texture => painted.Writer.TryWrite((texture, Mipmaps.Paint(texture))))));
    }

    /// <summary>Uploads each texture that <see cref="BeginPainting"/> set to be painted, as it is done.</summary>
    public void FinishPainting()
    {
        if (painters.Count == 0)
            return;

        while (inPainting.Count > 0)
        {
            if (painted.Reader.TryRead(out var done))
            {
                Upload(done.Texture, done.Levels);
                inPainting.Remove(done.Texture);
                continue;
            }

            // A painter's fault ends the frame, rather than leaving it to wait for what will never come.
            painters.RemoveAll(static painter => painter.IsCompletedSuccessfully);
            painters.Find(static painter => painter.IsCompleted)?.GetAwaiter().GetResult();
            Task.WaitAny([painted.Reader.WaitToReadAsync().AsTask(), .. painters]);
        }

        painters.Clear();
        FreedMemory.GiveBack();
    }

    /// <summary>
    /// Uploads what the painters finish until the task is done, while another thread begins painting and then does more:
    /// the first frame's textures come in while its widgets are prepared.
    /// </summary>
    public void UploadUntil(Task done)
    {
        while (!done.IsCompleted)
        {
            if (painted.Reader.TryRead(out var finished))
            {
                Upload(finished.Texture, finished.Levels);
                uploadedEarly.Add(finished.Texture);
            }
            else
            {
                Task.WaitAny(painted.Reader.WaitToReadAsync().AsTask(), done);
            }
        }

        inPainting.ExceptWith(uploadedEarly);
        uploadedEarly.Clear();
    }

    /// <summary>Paints the texture at once, and binds it.</summary>
    public void Paint(Texture texture) => Upload(texture, Mipmaps.Paint(texture));

    public void Bind(Texture texture) => gl.BindTexture(Target, CopyOf(texture).Handle);

    protected override Copy Create(Texture source)
    {
        var handle = gl.GenTexture();
        var wrap = (int)(source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.BindTexture(Target, handle);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        if (sharpensSlants)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        return new Copy(handle);
    }

    protected override void Free(Copy copy) => gl.DeleteTexture(copy.Handle);

    private void FindUnpainted(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Material.Texture is { } texture && !(TryGetCopy(texture, out var copy) && copy.IsPainted)
                && !inPainting.Contains(texture) && !unpainted.Contains(texture))
                unpainted.Add(texture);
        }
    }

    private void Upload(Texture texture, List<SKBitmap> levels)
    {
        CopyOf(texture).IsPainted = true;
        Bind(texture);
        foreach (var (level, bitmap) in levels.Index())
        {
            gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
            bitmap.Dispose();
        }
    }

    internal sealed record Copy(uint Handle)
    {
        public bool IsPainted { get; set; }
    }
}
