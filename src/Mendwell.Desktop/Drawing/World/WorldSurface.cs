/*
 * Begin binds a framebuffer of the scaled size for the caller to draw in, and Show carries the
 * result to the window's framebuffer. With four samples, drawing goes to the multisampled target,
 * which is then copied through the single-sample picture. With one, it goes straight to the
 * picture, which the smoothing shader draws to the window. Targets are kept from frame to frame
 * and rebuilt when the scaled size changes. Begin has to run before Show, which relies on the
 * picture made there.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>
/// Where the world is drawn, at the render scale, and how it reaches the window with smooth edges: by multisampling on a graphics
/// card, and in software, where that costs too much, by blurring each edge along its own direction.
/// </summary>
internal sealed class WorldSurface : IDisposable
{
    /// <summary>
    /// The corners come from the bits of the vertex number, so no buffer is needed: vertex 2 gives
    /// at = (0, 1) and position (-1, 1).
    /// </summary>
    private const string VertexSource = """
        noperspective out vec2 at;
        void main()
        {
            at = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The brightness gradient, turned a quarter circle, points along the edge, and the pixel
    /// becomes the mean of two samples taken either way along it. The 0.02 avoids a division by
    /// zero on flat colour and weakens the blur on faint edges: a gradient of 0.02 steps 0.35
    /// texels, half of the full 0.7.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec2 texel;
        noperspective in vec2 at;
        out vec4 pixel;
        void main()
        {
            vec3 here = texture(picture, at).rgb;
            float light = dot(here, vec3(0.3, 0.55, 0.15));
            vec2 edge = vec2(-dFdy(light), dFdx(light));
            vec2 along = edge / (length(edge) + 0.02) * texel * 0.7;
            pixel = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) / 2.0, 1.0);
        }
        """;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GL gl;
    private readonly int samples;
    private readonly ShaderProgram smoothing;
    private readonly int texel;
    /// <summary>
    /// Holds no attributes, but a core profile context refuses to draw without a vertex array
    /// bound.
    /// </summary>
    private readonly uint noVertices;
    private RenderTarget? picture;
    private RenderTarget? multisampled;

    public WorldSurface(GL gl)
    {
        this.gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer);
        samples = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? 1 : 4;
        smoothing = new ShaderProgram(gl, VertexSource, FragmentSource);
        (texel, noVertices) = (smoothing.Uniform("texel"), gl.GenVertexArray());
    }

    public void Begin(int windowWidth, int windowHeight)
    {
        (int width, int height) = (Scaled(windowWidth), Scaled(windowHeight));
        // With no picture yet, the first comparison is already true, so picture.Height is not
        // reached on null.
        if (picture?.Width != width || picture.Height != height)
        {
            DropTargets();
            picture = new RenderTarget(gl, width, height, 1);
            multisampled = samples > 1 ? new RenderTarget(gl, width, height, samples) : null;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (multisampled ?? picture).Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Expects blending, culling and the depth test to be off.</summary>
    public void Show(int windowWidth, int windowHeight)
    {
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        if (multisampled is not null)
        {
            // Samples are resolved at equal size first, because OpenGL does not scale a
            // multisampled framebuffer while copying it.
            multisampled.CopyTo(picture!.Framebuffer, picture.Width, picture.Height);
            picture.CopyTo(0, windowWidth, windowHeight);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        smoothing.Use();
        gl.Uniform2(texel, 1f / picture!.Width, 1f / picture.Height);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        DropTargets();
        smoothing.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>
    /// Never below 1, so a target always has an area: 1 pixel at a scale of 0.25 rounds to 0 and
    /// becomes 1.
    /// </summary>
    private static int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * App.RenderScale));

    /// <summary>
    /// The fields still point at the disposed targets afterwards, so Begin assigns both anew
    /// straight away.
    /// </summary>
    private void DropTargets()
    {
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
