namespace Chatty.Desktop;

/// <summary>
/// A warm wrapped key light, violet shade and a rim: soft without shadow maps or outlines. Light is worked out at the vertices, since
/// without a GPU every instruction for a pixel counts. <see cref="Portrait"/> lights its pictures the same way.
/// </summary>
static class MeshShader
{
    [Flags]
    public enum Shading { None = 0, Decal = 1, Veil = 2, Fog = 4, Mirror = 8 }

    // What differs between materials goes to the vertex stage: in software a change there is nearly free, and a change of program is dear.
    public const string Vertex = """
        layout(location = 0) in vec3 position; layout(location = 1) in vec3 normal; layout(location = 2) in vec2 place;
        layout(location = 3) in vec4 color; layout(location = 4) in vec2 finish;
        uniform mat4 model, camera, toMirror;
        uniform vec3 eye, forward, sun, sunColor, shadeColor, rimColor, emission;
        uniform vec4 tint;
        uniform vec4 manner; // Each 0 or 1: solid, hides what is behind, lit, fogged.
        uniform vec2 uvOffset, fogRange;
        out vec4 paint, inMirror;
        out vec3 light, shine;
        out vec2 uv, ground;
        out float distance;

        void main() {
            vec4 world = model * vec4(position, 1), p = camera * world;
            gl_Position = TO_GL(p);
            vec3 N = normalize(mat3(model) * normal + 1e-12), V = normalize(eye - world.xyz);
            float edge = clamp(1 - dot(N, V), 0, 1);
            vec3 lit = mix(shadeColor, sunColor, smoothstep(-.45, .85, dot(N, sun))) * (1 - finish.y);
            float alpha = max(color.a, manner.x) * tint.a;
            light = tint.rgb * mix(vec3(1), lit, manner.z) * alpha;
            float gloss = pow(max(dot(N, normalize(sun + V)), 0), 28) * finish.x;
            shine = (emission + (rimColor * edge * edge * edge + gloss) * manner.z) * alpha;
        #ifdef Decal
            paint = vec4(color.rgb, alpha);
        #else
            paint = vec4(color.rgb * light + shine, alpha * manner.y);
        #endif
            uv = place + uvOffset;
            distance = (dot(world.xyz - eye, forward) - fogRange.x) / (fogRange.y - fogRange.x) * manner.w;
            inMirror = toMirror * world;
            ground = world.xz;
        }
        """;

    public const string Fragment = """
        in vec4 paint, inMirror;
        in vec3 light, shine;
        in vec2 uv, ground;
        in float distance;
        uniform sampler2D picture, mirror;
        uniform vec3 fogColor;
        uniform vec4 mirrorTint;
        uniform vec2 ripple; // How far, and the time.
        out vec4 color;

        void main() {
            color = paint;
        #ifdef Decal
            vec4 decal = texture(picture, uv);
            color.rgb = (color.rgb * (1 - decal.a) + decal.rgb) * light + shine;
        #endif
        #ifdef Mirror
            vec2 wave = abs(fract(vec2(ground.y * .9 + ground.x * .2, ground.x * .45 - ground.y * .3) + ripple.y * .4) * 2 - 1);
            wave = wave * wave * (6 - 4 * wave) - 1;
            vec3 reflected = texture(mirror, inMirror.xy / inMirror.w * vec2(.5, -.5) + .5 + wave * ripple.x).rgb;
            color.rgb = mix(color.rgb, reflected * mirrorTint.rgb * color.a, mirrorTint.a);
        #endif
        #ifdef Fog
            color.rgb = mix(color.rgb, fogColor * color.a, clamp(distance, 0, 1));
        #endif
        #ifdef Veil
            color *= texture(picture, uv);
        #endif
        }
        """;
}
