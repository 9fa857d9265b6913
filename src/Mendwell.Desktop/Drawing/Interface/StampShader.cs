/*
 * Holds two programs that share a vertex stage, one for plain colour and one for pictures, and two
 * samplers that differ in their filter. InterfacePass calls Use before each run to choose among
 * them, and supplies corners already in clip space. Both programs write colour multiplied by
 * alpha, to suit the blending set there.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Colours the interface's rectangles: plainly, or from a picture that is filtered or not.</summary>
internal sealed class StampShader : IDisposable
{
    /// <summary>
    /// The corners of a stamp share one tint and greyness, so these are passed flat; only the place
    /// in the picture varies across it.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec4 placeAndSource;
        layout(location = 1) in vec4 tint;
        layout(location = 2) in float greyness;
        noperspective out vec2 at;
        flat out vec4 paint;
        flat out float grey;
        void main()
        {
            at = placeAndSource.zw;
            paint = vec4(tint.rgb, 1.0) * tint.a;
            grey = greyness;
            gl_Position = vec4(placeAndSource.xy, 0.0, 1.0);
        }
        """;

    private const string PlainSource = """
        flat in vec4 paint;
        out vec4 pixel;
        void main() { pixel = paint; }
        """;

    /// <summary>
    /// Multiplying the texel by a premultiplied paint gives a premultiplied result only if the
    /// picture's own colours are premultiplied too.
    /// </summary>
    private const string PictureSource = """
        uniform sampler2D picture;
        uniform vec3 luma;
        noperspective in vec2 at;
        flat in vec4 paint;
        flat in float grey;
        out vec4 pixel;
        void main()
        {
            vec4 own = texture(picture, at);
            pixel = vec4(mix(own.rgb, vec3(dot(own.rgb, luma)), grey), own.a) * paint;
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram pictured;
    private readonly uint sharp;
    private readonly uint filtered;

    public StampShader(GL gl)
    {
        this.gl = gl;
        (plain, pictured) = (new ShaderProgram(gl, VertexSource, PlainSource), new ShaderProgram(gl, VertexSource, PictureSource));
        (sharp, filtered) = (Sampler(GLEnum.Nearest), Sampler(GLEnum.Linear));
        // A uniform is set on the program in use and stays with it, so once is enough. The picture
        // uniform is left at 0, the texture unit that Use gives its sampler to.
        pictured.Use();
        gl.Uniform3(pictured.Uniform("luma"), Ink.Luma);
    }

    /// <summary>Texture 0 is none.</summary>
    public void Use(uint texture, bool smooth)
    {
        (texture == 0 ? plain : pictured).Use();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // A bound sampler overrides the texture's own filter and wrapping, and stays bound until
        // another replaces it. WorldPass unbinds it before it draws.
        gl.BindSampler(0, smooth ? filtered : sharp);
    }

    public void Dispose()
    {
        plain.Dispose();
        pictured.Dispose();
        gl.DeleteSamplers([sharp, filtered]);
    }

    /// <summary>
    /// Neither filter reads mipmaps, so the pictures need none.
    /// </summary>
    private uint Sampler(GLEnum filter)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }
}
