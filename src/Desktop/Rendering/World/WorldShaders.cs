/*
 * Holds the GLSL sources for surfaces, for the depth pass and for the sky. The surface pair
 * carries no version line, so Plain or Shadowed must be put before it, and both stages need the
 * same one for their outputs and inputs to match. The other sources already start with Plain.
 * Attribute locations are shared by all vertex shaders: 0 position, 1 normal, 2 colour, 3 glow.
 */
namespace Lumeric.Desktop.Rendering.World;

/// <summary>
/// Light, fog and greyscale are all worked out for each vertex, so that a software rasteriser only blends colours.
/// </summary>
internal static class WorldShaders
{
    public const string Plain = "#version 330 core\n";
    public const string Shadowed = Plain + "#define SHADOWED\n";

    /// <summary>
    /// The weights add up to 1, so greys keep their value. At full greyscale pure red becomes a
    /// grey of 0.3.
    /// </summary>
    private const string Greyscale = """
        uniform float greyscale;
        vec3 drained(vec3 color) { return mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), greyscale); }

        """;

    /// <summary>
    /// Splits light into soft, which shadows leave, and direct, which they take away. Direct light
    /// wraps past the edge: a normal at right angles to the sun still gets 0.15, and it ends at a
    /// dot product of about -0.18. Fog mode 1 is linear, 2 exponential, 3 exponential squared; a
    /// scaled depth of 0.5 gives 0.5, 0.39 and 0.22. A hue shift of 1 is a full turn. The shadow
    /// point isn't divided by w, so the shadow projection must keep w at 1.
    /// </summary>
    public const string SurfaceVertex = Greyscale + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;

        uniform mat4 model, viewProjection;
        uniform vec3 eye, forward, toSun, sun, fromAbove, fromBelow, emission;
        uniform vec4 tint, fogColor;
        uniform vec3 fog;      // mode, density, start
        uniform vec4 finish;   // unlit, gloss, hue shift, fogged
        uniform float orthographic;

        out vec4 lit;
        #ifdef SHADOWED
        uniform mat4 shadowProjection;
        out vec3 shaded;
        out vec3 shadowPoint;
        #endif

        vec3 turned(vec3 color, float angle) {
            const vec3 grey = vec3(0.57735);
            vec3 hue = mix(grey * dot(grey, color), color, cos(angle)) + cross(grey, color) * sin(angle);

            // The brightest and the darkest channel keep their values, or green would turn olive instead of yellow.
            vec2 was = vec2(min(color.r, min(color.g, color.b)), max(color.r, max(color.g, color.b)));
            vec2 now = vec2(min(hue.r, min(hue.g, hue.b)), max(hue.r, max(hue.g, hue.b)));
            return was.x + (hue - now.x) * (was.y - was.x) / max(now.y - now.x, 0.0001);
        }

        float fogAt(vec3 point) {
            float depth = max(dot(point - eye, forward) - fog.z, 0.0) * fog.y;
            float amount = fog.x < 1.5 ? min(depth, 1.0) : 1.0 - exp(fog.x < 2.5 ? -depth : -depth * depth);
            return amount * fogColor.a * finish.w;
        }

        void main() {
            vec4 world = model * vec4(position, 1.0);
            gl_Position = viewProjection * world;

            vec3 n = normalize(mat3(model) * normal);
            vec3 toEye = mix(normalize(eye - world.xyz), -forward, orthographic);
            vec3 base = color.rgb * tint.rgb;
            if (finish.z != 0.0) base = clamp(turned(base, finish.z * 6.28319), 0.0, 1.0);

            float unlit = max(glow, finish.x);
            float highlight = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 22.0);
            float sheen = pow(1.0 - clamp(dot(n, toEye), 0.0, 1.0), 3.0) * max(n.y + 0.3, 0.0);
            vec3 soft = base * mix(mix(fromBelow, fromAbove, n.y * 0.5 + 0.5), vec3(1.0), unlit) + emission;
            vec3 direct = base * sun * clamp(dot(n, toSun) * 0.85 + 0.15, 0.0, 1.0);
            direct += finish.y * (highlight + 0.5 * sheen * fromAbove);

            float haze = fogAt(world.xyz);
            lit = vec4(drained(mix(min(soft + direct * (1.0 - unlit), 1.0), fogColor.rgb, haze)), color.a * tint.a);
        #ifdef SHADOWED
            shaded = drained(mix(soft * 0.9, fogColor.rgb, haze));
            shadowPoint = (shadowProjection * world).xyz * 0.5 + 0.5;
        #endif
        }
        """;

    /// <summary>
    /// Averages two depth comparisons on a small diagonal, so a point that passes one of them is
    /// half lit. Taking 0.001 off the depth keeps a surface from shadowing itself, and the cap at 1
    /// holds points beyond the map's far end to its limit.
    /// </summary>
    public const string SurfaceFragment = """
        in vec4 lit;
        out vec4 pixel;
        #ifdef SHADOWED
        uniform sampler2DShadow shadows;
        in vec3 shaded;
        in vec3 shadowPoint;
        #endif

        void main() {
        #ifdef SHADOWED
            vec3 p = vec3(shadowPoint.xy, min(shadowPoint.z - 0.001, 1.0));
            vec3 across = vec3(0.0005, 0.0005, 0.0);
            float light = texture(shadows, p + across) + texture(shadows, p - across);
            pixel = vec4(mix(shaded, lit.rgb, light * 0.5), lit.a);
        #else
            pixel = lit;
        #endif
        }
        """;

    /// <summary>
    /// The matrix must already include the model's transform, as the position goes straight through
    /// it.
    /// </summary>
    public const string DepthVertex = Plain + """
        layout(location = 0) in vec3 position;
        uniform mat4 toLight;
        void main() { gl_Position = toLight * vec4(position, 1.0); }
        """;

    /// <summary>
    /// Empty because depth is written without any help from the fragment shader.
    /// </summary>
    public const string DepthFragment = Plain + "void main() {}";

    /// <summary>
    /// Takes positions as clip coordinates, without a camera, and sets z and w to 1 for the
    /// farthest depth.
    /// </summary>
    public const string SkyVertex = Plain + Greyscale + """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 color;
        out vec4 lit;
        void main() {
            gl_Position = vec4(position.xy, 1.0, 1.0);
            lit = vec4(drained(color.rgb), 1.0);
        }
        """;
}
