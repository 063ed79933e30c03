/*
 * Uploads a texture once, on construction, and hands out its binding and, on request, a
 * framebuffer around it. Textures with pixels get mipmaps, and masks shrink to one channel; a
 * texture without pixels starts blank, ready to be drawn into.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A texture on the graphics card, and for a camera's target the means to draw into it.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private uint framebuffer;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind();
        var pixels = texture.TakePixels();
        if (texture.IsMask && pixels is not null)
            UploadMask(gl, texture, pixels);
        else
        {
            // Without pixels the texture is filled with zeros, since OpenGL leaves the contents
            // undefined when it is given no data.
            gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels ?? new uint[texture.Width * texture.Height]);
        }
        // A texture without pixels has only its base level. A mipmap filter would make it
        // incomplete, and it could not be sampled properly.
        SetSampling(gl, pixels is null ? TextureMinFilter.Linear : TextureMinFilter.LinearMipmapLinear);
        if (pixels is not null)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>
    /// Acts on whichever texture is bound to Texture2D, so the caller must bind first.
    /// </summary>
    public static void SetSampling(GL gl, TextureMinFilter shrinking, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>One byte a pixel, read back as white at that coverage: a quarter of the memory, and the same picture.</summary>
    private static void UploadMask(GL gl, Texture texture, uint[] pixels)
    {
        var coverage = new byte[pixels.Length];
        // Coverage is the top byte of a packed pixel: 0x80FFFFFF gives 0x80, or 128.
        for (var i = 0; i < pixels.Length; i++)
            coverage[i] = (byte)(pixels[i] >> 24);
        // Rows of single bytes are packed tightly. At the default alignment of 4, a mask 5 pixels
        // wide would be read as 8 bytes a row and come out skewed.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, coverage);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        var fromRed = (int)GLEnum.Red;
        // All four channels read the red one, so a coverage of 128 yields (128, 128, 128, 128),
        // which is half-covered white in premultiplied colour.
        gl.TexParameterI(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [fromRed, fromRed, fromRed, fromRed]);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>A framebuffer that draws into the texture.</summary>
    public uint AsFramebuffer()
    {
        // Made on first use and kept. The first call leaves the new framebuffer bound for drawing,
        // later calls bind nothing, so callers must not rely on the binding.
        if (framebuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, handle, 0);
        }
        return framebuffer;
    }

    public void Dispose()
    {
        // Deleting framebuffer 0 does nothing, so a texture that was never drawn into needs no
        // check.
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(framebuffer);
    }
}
