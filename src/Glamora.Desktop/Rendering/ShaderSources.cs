namespace Glamora.Desktop.Rendering;

/// <summary>The GLSL of surfaces and of the sky.</summary>
internal static class ShaderSources
{
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 paint;
        layout(location = 4) in mat4 world;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 tile;
        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform float inkWidth;
        uniform float inkLimit;
        out vec4 color;
        #ifdef Textured
        out vec2 texel;
        #endif
        #ifdef Lit
        out vec3 facing;
        out vec3 toEye;
        #endif

        void main() {
            vec3 point = (world * vec4(position, 1.0)).xyz;
            mat3 axes = mat3(world);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 outward = normalize(axes * (normal / max(squaredScale, 1e-8)));
            color = paint * tint;
        #ifdef Ink
            // The line thins with distance, so far figures are not drawn in heavy strokes, and beside small parts.
            float depth = (viewProjection * vec4(point, 1.0)).w;
            float scale = sqrt(max(squaredScale.x, max(squaredScale.y, squaredScale.z)));
            float width = min(inkWidth * depth * mix(1.0, 0.6, smoothstep(3.0, 12.0, depth)), inkLimit * scale);
            // Stepping away from the eye keeps the line off the creases where two parts meet or one lies on another.
            point += outward * width + normalize(point - eye) * (2.0 * width + 0.005 * scale);
        #endif
        #ifdef Textured
            vec2 tiled = uv * tile.xy + tile.zw;
            texel = vec2(tiled.x, 1.0 - tiled.y);
        #endif
        #ifdef Lit
            facing = outward;
            toEye = eye - point;
        #endif
            gl_Position = viewProjection * vec4(point, 1.0);
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
        }
        """;

    public const string SurfaceFragment = """
        uniform sampler2D picture;
        uniform vec3 light;
        uniform vec3 lightColor;
        uniform float gloss;
        in vec4 color;
        #ifdef Textured
        in vec2 texel;
        #endif
        #ifdef Lit
        in vec3 facing;
        in vec3 toEye;
        #endif
        out vec4 result;

        void main() {
            vec4 surface = color;
        #ifdef Textured
            vec4 sampled = texture(picture, texel);
        #ifdef Cutout
            if (sampled.a < 0.5) discard;
        #endif
        #if defined(Cutout) || defined(Blended)
            sampled.rgb /= max(sampled.a, 0.004);
        #endif
            surface *= sampled;
        #endif
        #ifdef Ink
            // A deep shade of the surface's own colour; black cloth and hair get a deep plum rather than black.
            float deep = dot(surface.rgb, vec3(0.3, 0.59, 0.11));
            surface.rgb = max(surface.rgb * vec3(0.5, 0.38, 0.52), vec3(0.09, 0.05, 0.12));
            // Round dark cloth a line darker still would vanish: there it is a muted violet, a little lighter than the cloth.
            surface.rgb = mix(surface.rgb, vec3(0.3, 0.24, 0.42), 1.0 - smoothstep(0.05, 0.2, deep));
        #endif
        #ifdef Lit
            vec3 n = facing * inversesqrt(dot(facing, facing)) * (gl_FrontFacing ? 1.0 : -1.0);
            vec3 v = toEye * inversesqrt(dot(toEye, toEye));
            float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
            float toLight = dot(n, light);
            // Lilac in the depth of the shade, warming to rose where it turns towards the light, as light through skin does.
            vec3 shade = mix(vec3(0.8, 0.72, 0.88), vec3(0.93, 0.82, 0.86), smoothstep(-0.7, -0.05, toLight));
        #ifdef Soft
            // A figure turns from light to shade over most of her form, so that limbs and heads read round; a little
            // sky from above and a paler shade keep her standing in the room's light rather than cut out of it.
            float wrap = clamp((toLight + 0.55) / 1.45, 0.0, 1.0);
            shade = mix(shade, vec3(0.9, 0.84, 0.94), 0.12);
            surface.rgb *= mix(shade, vec3(1.03, 1.01, 0.99) * lightColor, wrap * wrap * (3.0 - 2.0 * wrap));
            surface.rgb *= 0.97 + 0.05 * n.y;
            // A rim of pale, warm light hugs her outline, brightest where the form turns away from the eye, so that she
            // stands off the room behind her; it is gentler on the side in shade.
            float rim = 0.2 * edge * edge * (0.45 + 0.55 * smoothstep(-0.5, 0.5, toLight)) * smoothstep(0.35, 0.95, edge)
                + 0.42 * smoothstep(0.55, 0.96, edge) * (0.45 + 0.55 * smoothstep(-0.6, 0.3, toLight));
        #else
            surface.rgb *= mix(shade, vec3(1.03, 1.01, 0.99) * lightColor, smoothstep(-0.3, 0.6, toLight));
            // The rim takes some of the surface's own colour, so that it glows rather than chalks, and is fuller on the lit side.
            float rim = 0.2 * edge * edge * edge * (0.6 + 0.4 * smoothstep(-0.4, 0.4, toLight));
        #endif
        #ifdef Soft
            surface.rgb += rim * mix(vec3(1.0, 0.96, 0.98), surface.rgb, 0.35);
        #else
            surface.rgb += rim * mix(vec3(1.0), surface.rgb, 0.4);
        #endif
        #ifdef Glossy
            float mirror = dot(n, normalize(light + v));
            surface.rgb *= 1.0 - 0.12 * gloss * (1.0 - smoothstep(0.45, 0.9, mirror));
            surface.rgb += 0.6 * gloss * lightColor * smoothstep(0.945, 0.985, mirror);
        #endif
        #endif
        #ifdef Blended
            result = vec4(surface.rgb * surface.a, surface.a);
        #else
            result = vec4(surface.rgb, 1.0);
        #endif
        }
        """;

    public const string SkyVertex = """
        uniform vec2 elevation;
        out float height;

        void main() {
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            height = elevation.x + elevation.y * corner.y;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 bottom;
        in float height;
        out vec4 result;

        void main() {
            result = vec4(mix(horizon, height > 0.0 ? top : bottom, smoothstep(0.0, 0.55, abs(height))), 1.0);
        }
        """;
}
