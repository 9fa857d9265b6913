/*
 * Owns a framebuffer with a depth buffer and a colour picture, which is a renderbuffer when
 * multisampled and otherwise a texture. The constructor leaves the new framebuffer bound. CopyTo
 * moves the colour into another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>A picture with depth to draw into. With one sample a pixel it is also a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // One sample is asked for as 0, plain storage, because the depth must have as many samples
        // as the texture beside it.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples > 1 ? samples : 0);
        // Texture stays 0 in this case.
        if (samples > 1)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = gl.GenTexture();
        // With such a buffer bound, the null below would mean an offset into it instead of no
        // data.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter reads mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Texture { get; }

    /// <summary>
    /// OpenGL demands equal sizes when the source is multisampled; otherwise the picture is
    /// stretched to fit. Both bindings are left changed, and a scissor that is on would cut the
    /// copy.
    /// </summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores texture 0, so this suits a multisampled target too.
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Works on the bound framebuffer and reads Width and Height, so the constructor sets all three
    /// before calling it.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
