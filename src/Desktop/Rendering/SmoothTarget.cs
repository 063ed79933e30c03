/*
 * Gives a picture smooth edges: Bind directs drawing to multisampled colour and depth buffers, and
 * ResolveInto then averages the colour into an ordinary framebuffer. The size remembered by Bind
 * sets both the storage and the area resolved, so Bind must come first.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A multisampled surface to draw on, which is then resolved onto the window or into a texture.</summary>
internal sealed class SmoothTarget(GL gl)
{
    /// <summary>
    /// Shared by both attachments, as a framebuffer is complete only if their sample counts match.
    /// </summary>
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The size starts at zero by zero, so the first real size allocates storage, and later
        // calls do so only when it changes.
        if (size == (width, height))
            return;

        size = (width, height);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Leaves the destination bound.</summary>
    public void ResolveInto(uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // Both rectangles are equal because GL does not scale while resolving samples. Depth stays
        // behind, as only the colour bit is given.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        // Attaches to whichever framebuffer is bound, so Bind binds its own before calling this.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
