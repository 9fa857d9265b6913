/*
 * Places and lights meshes in the vertex stage, and leaves the fragment stage to copy the colour.
 * There are two variants, of which only the posed one is compiled with limbs. For each list of
 * meshes Use comes first, to select the program and set the sky, and Place then sets the matrix,
 * sun and limbs of each renderer before its mesh is drawn.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>Lights meshes. All the work is per vertex, because software OpenGL pays dearly for each pixel.</summary>
internal sealed unsafe class MeshShader : IDisposable
{
    /// <summary>
    /// BatchPainter links with this too, so its vertex stage must also write paint.
    /// </summary>
    public const string PlainFragment = """
        noperspective in vec4 paint;
        out vec4 pixel;
        void main() { pixel = paint; }
        """;

    /// <summary>
    /// The paint is multiplied by its alpha. A beam writes an alpha of 0, so the blending adds its
    /// light and hides nothing behind it, and its strength follows the darkness.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndLimb;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec4 glow;
        layout(location = 4) in vec3 traits; // tinted, shaded, beam
        uniform mat4 toClip;
        uniform vec3 sun;
        uniform vec4 sky; // the day's tint, and the darkness
        noperspective out vec4 paint;
        const vec3 shade = vec3(0.6, 0.64, 0.8);

        #ifdef LIMBS
        uniform vec4 limbs[2 * LIMBS]; // a rotation, then an offset and a scale
        vec3 turned(vec4 q, vec3 v) { return v + 2.0 * cross(q.xyz, cross(q.xyz, v) + q.w * v); }
        #endif

        void main()
        {
            vec3 point = position;
            vec3 normal = normalAndLimb.xyz / 127.0;
            #ifdef LIMBS
            int limb = 2 * int(normalAndLimb.w);
            vec4 turn = limbs[limb];
            vec4 shift = limbs[limb + 1];
            point = turned(turn, point * shift.w) + shift.xyz;
            normal = turned(turn, normal);
            #endif

            // Tops show their own colour, sides cool off, and the slopes between catch a gleam, which picks out bevels.
            float sunny = dot(normal, sun);
            float shaded = traits.y * clamp(0.75 - 0.9 * sunny, 0.0, 1.0);
            float gleam = traits.y * 0.6 * normal.y * (1.0 - normal.y) * clamp(2.0 * sunny - 0.8, 0.0, 1.0);
            vec3 lit = mix(colour.rgb * mix(vec3(1.0), shade, shaded), vec3(1.0), max(gleam, 0.0));
            lit *= mix(vec3(1.0), sky.rgb, traits.x);
            float strength = mix(1.0, sky.w, traits.z);
            paint = vec4(mix(lit, glow.rgb, glow.a * sky.w) * strength, 1.0 - traits.z) * colour.a;

            // By day a beam shrinks to a point and costs no pixels.
            gl_Position = toClip * vec4(strength > 0.0 ? point : vec3(0.0), 1.0);
        }
        """;

    /// <summary>
    /// An upright normal meets this at about 0.86, and 0.75 - 0.9 * 0.86 is just below 0, so flat
    /// tops get no shade. A lower sun would begin to shade them.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.46f, 0.86f, -0.2f));

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int toClip;
    private readonly int sun;
    private readonly int sky;
    private readonly int limbs;

    public MeshShader(GL gl, bool posed)
    {
        this.gl = gl;
        // The define has to stand before the source that tests it. The rigid variant has no limbs,
        // so its location is -1.
        program = new ShaderProgram(gl, (posed ? $"#define LIMBS {IPoser.MaxLimbs}\n" : "") + VertexSource, PlainFragment);
        (toClip, sun, sky, limbs) = (program.Uniform("toClip"), program.Uniform("sun"), program.Uniform("sky"), program.Uniform("limbs"));
    }

    public void Use()
    {
        program.Use();
        Color tint = ShaderGlobals.Tint;
        gl.Uniform4(sky, tint.R, tint.G, tint.B, Maths.Clamp01(ShaderGlobals.Darkness));
    }

    public void Place(MeshRenderer renderer, in Matrix4x4 worldToClip)
    {
        Matrix4x4 matrix = renderer.Node.LocalToWorld * worldToClip;
        gl.UniformMatrix4(toClip, 1, false, (float*)&matrix);
        // The sun is turned into the mesh's own space, which spares the shader from turning each
        // normal into the world's.
        gl.Uniform3(sun, Vector3.Transform(Sun, Quaternion.Conjugate(renderer.Node.Rotation)));
        if (renderer.Poser is not { } poser)
            return;

        // Each pose is sent as two vectors of four floats, so LimbPose must hold a rotation, an
        // offset and a scale in that order.
        LimbPose* pose = stackalloc LimbPose[IPoser.MaxLimbs];
        var span = new Span<LimbPose>(pose, IPoser.MaxLimbs);
        // Limbs that the poser leaves alone then stay at rest, rather than holding whatever was on
        // the stack.
        span.Fill(LimbPose.Rest);
        poser.Pose(span);
        gl.Uniform4(limbs, 2 * IPoser.MaxLimbs, (float*)pose);
    }

    public void Dispose() => program.Dispose();
}
