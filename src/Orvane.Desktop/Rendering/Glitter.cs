using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Light on water, broken into streaks that sway and flicker as the water moves. The water moves in steps, a few a
/// second, rather than every frame: between two steps it looks the same, so a frame with nothing else going on is not
/// drawn, and a step draws again only the squares round the glitter.
/// </summary>
internal sealed class Glitter(GL gl)
{
    /// <summary>Often enough for the streaks to seem to drift rather than jump.</summary>
    public const int StepsPerSecond = 10;

    /// <summary>
    /// Every wave runs a whole number of times in one cycle of the water, so the cycle starts again seamlessly and the
    /// time in the shader stays small enough for its precision however long the game runs.
    /// </summary>
    private const int StepsPerCycle = 60 * StepsPerSecond;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        uniform mat4 worldToClip;
        out vec4 light;
        out vec3 place;
        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            light = color;
            place = position;
        }
        """;

    // The streaks lie in rows across the view, each row swaying to and fro at its own pace and broken into dashes that
    // brighten, shrink and fade each at its own. The colour is the light's, darkened by how strongly it shows there, so
    // its brightest channel is its opacity.
    private const string FragmentSource = """
        in vec4 light;
        in vec3 place;
        uniform vec4 water;
        out vec4 pixel;
        const float TAU = 6.2831853;
        const float ROW = 0.13;
        const float DASH = 0.45;
        float hash(float n) { return fract(sin(n * 91.3458) * 47453.5453); }
        float band(float at, float from, float to, float blur) {
            return smoothstep(from - blur, from + blur, at) * (1.0 - smoothstep(to - blur, to + blur, at));
        }
        void main() {
            float cycle = water.x;
            float rows = place.z / ROW;
            float row = floor(rows);
            float seed = hash(row);
            float sway = 0.09 * sin(TAU * (cycle * (14.0 + floor(seed * 8.0)) + seed));
            float along = (place.x + sway) / DASH + seed * 13.0;
            float flicker = hash(floor(along) * 1.37 + row * 7.1);
            float lit = 0.5 + 0.5 * sin(TAU * (cycle * (24.0 + floor(flicker * 24.0)) + flicker));
            float reach = 0.16 + 0.3 * lit;
            float streak = band(fract(rows), 0.22, 0.78, 0.5 * fwidth(rows))
                * band(fract(along), 0.5 - reach, 0.5 + reach, 0.5 * fwidth(along));
            float opacity = max(light.r, max(light.g, light.b));
            pixel = vec4(light.rgb, opacity) * min(1.0, 2.2 * streak * (0.4 + 0.6 * lit));
        }
        """;

    private readonly GlProgram program = new(gl, VertexSource, FragmentSource);

    /// <summary>The step of the water at a time of the game's clock; it stands still while the game does.</summary>
    public static long StepAt(float elapsed) => (long)Math.Floor(elapsed * StepsPerSecond);

    /// <summary>Readies the shader for meshes of the shared buffer, with the water as it is at a step.</summary>
    public void Use(in View view, long step)
    {
        program.Use(view);
        program.Set("water", new Vector4((float)(step % StepsPerCycle) / StepsPerCycle, 0f, 0f, 0f));
    }
}
