using Silk.NET.OpenGL;
using Texture = Halvecroft.Marlowick.Engine.Texture;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The textures on the graphics card.</summary>
internal sealed class TextureStore(GL gl, bool isSoftware) : CopyStore<Texture, TextureStore.Copy>
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly bool sharpensSlants = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    /// <summary>Binds the texture, after painting it if it is new or has changed.</summary>
    public void Bind(Texture texture)
    {
        var copy = CopyOf(texture);
        gl.BindTexture(Target, copy.Handle);
        if (copy.Version == texture.Version)
            return;

        copy.Version = texture.Version;
        gl.TexImage2D<byte>(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Paint());
        gl.GenerateMipmap(Target);
    }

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

    internal sealed record Copy(uint Handle)
    {
        public int? Version { get; set; }
    }
}
