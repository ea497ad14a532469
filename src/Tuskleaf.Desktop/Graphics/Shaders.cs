/*
 * Holds the GLSL for both stages of ModelRenderer. The toon pair lights and colours the meshes,
 * and the ink pair then covers the whole target and darkens pixels where the depth buffer shows a
 * step. Uniform names here must match the strings ModelRenderer passes.
 */
namespace Tuskleaf.Desktop;

/// <summary>The two programs that draw every model: soft toon light, then ink lines found from the depth.</summary>
internal static class Shaders
{
    public const string ToonVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 glowAndSway;
        uniform mat4 world, viewProjection;
        uniform vec4 tint;
        uniform vec3 towardsViewer;
        uniform float wind;
        out vec4 paint;
        out vec3 lighting;
        const vec3 sun = vec3(-0.42, 0.76, 0.5);

        void main()
        {
            vec4 place = world * vec4(position, 1.0);
            place.x += glowAndSway.y * sin(wind + place.x * 0.05 + place.z * 0.04);
            vec3 facing = normalize(mat3(world) * normal);
            paint = colour * tint;
            lighting = vec3(dot(facing, sun), 1.0 - dot(facing, towardsViewer), glowAndSway.x);
            gl_Position = viewProjection * place;
        }
        """;

    /// <summary>
    /// An upward normal has 0.76 in lighting.x, so lit is 0.72 + 0.37 × 0.76, or about 1. A glow of
    /// 1 in lighting.z skips both shading and daylight.
    /// </summary>
    public const string ToonFragment = """
        #version 330 core
        in vec4 paint;
        in vec3 lighting;
        uniform vec3 daylight;
        out vec4 pixel;
        const vec3 shade = vec3(0.8, 0.74, 0.82);

        void main()
        {
            // A flat floor comes out at exactly its own colour.
            float lit = 0.72 * smoothstep(0.0, 0.36, lighting.x) + 0.37 * max(lighting.x, 0.0);
            vec3 light = mix(shade, vec3(1.0), lit) + 0.14 * smoothstep(0.55, 0.9, lighting.y) * lit;
            pixel = vec4(min(paint.rgb * mix(light * daylight, vec3(1.0), lighting.z), 1.0), 1.0) * paint.a;
        }
        """;

    /// <summary>
    /// Corners (-1, -1), (3, -1) and (-1, 3) make one triangle that covers the whole target without
    /// a vertex buffer.
    /// </summary>
    public const string InkVertex = """
        #version 330 core
        void main()
        {
            gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Depths 0.4, 0.5, 0.6 on a slope bend by 0.4 + 0.6 - 1.0 = 0. At a step from 0.5 to 0.6 the
    /// near pixel gets 0.1 and the far one -0.1, so only the near side is inked.
    /// </summary>
    public const string InkFragment = """
        #version 330 core
        uniform sampler2D colours, depths;
        uniform ivec3 lastPixelAndWidth;
        uniform float depthRange;
        out vec4 pixel;

        float depthAt(ivec2 at) { return texelFetch(depths, clamp(at, ivec2(0), lastPixelAndWidth.xy), 0).r; }

        void main()
        {
            // The view is orthographic, so depth is even across any plane: its bend marks the near side of a step.
            ivec2 at = ivec2(gl_FragCoord.xy), dx = ivec2(lastPixelAndWidth.z, 0), dy = dx.yx;
            float bend = max(depthAt(at - dx) + depthAt(at + dx), depthAt(at - dy) + depthAt(at + dy)) - 2.0 * depthAt(at);
            pixel = texelFetch(colours, at, 0);
            pixel.rgb *= mix(vec3(1.0), vec3(0.56, 0.45, 0.42), smoothstep(0.7, 2.2, bend * depthRange));
        }
        """;
}
