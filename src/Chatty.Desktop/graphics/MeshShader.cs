namespace Chatty.Desktop;

/// <summary>
/// A warm wrapped key light, violet shade and a rim: soft without shadow maps or outlines. Light is worked out at the vertices, since
/// without a GPU every instruction for a pixel counts. <see cref="Portrait"/> lights its pictures the same way.
/// </summary>
static class MeshShader
{
    [Flags]
    public enum Features { None = 0, Decal = 1, Veil = 2, Fog = 4, Unlit = 8 }

    public const string Vertex = """
        layout(location = 0) in vec3 position; layout(location = 1) in vec3 normal; layout(location = 2) in vec2 place;
        layout(location = 3) in vec4 color; layout(location = 4) in vec2 finish;
        uniform mat4 model, camera;
        uniform vec3 eye, sun, sunColor, shadeColor, rimColor, emission;
        uniform vec4 tint;
        uniform vec2 uvOffset, fogRange, cover;
        out vec4 paint;
        out vec3 light, shine;
        out vec2 uv;
        out float distance;

        void main() {
            vec4 world = model * vec4(position, 1), p = camera * world;
            gl_Position = TO_GL(p);
            light = tint.rgb;
            shine = emission;
        #ifndef Unlit
            vec3 N = normalize(mat3(model) * normal), V = normalize(eye - world.xyz);
            float edge = clamp(1 - dot(N, V), 0, 1);
            light *= mix(shadeColor, sunColor, smoothstep(-.45, .85, dot(N, sun))) * (1 - finish.y);
            shine += rimColor * edge * edge * edge + pow(max(dot(N, normalize(sun + V)), 0), 28) * finish.x;
        #endif
            float alpha = max(color.a, cover.x) * tint.a;
        #ifdef Decal
            paint = vec4(color.rgb, alpha);
        #else
            paint = vec4(color.rgb * light + shine, alpha);
        #endif
            uv = place + uvOffset;
            distance = (p.w - fogRange.x) / (fogRange.y - fogRange.x);
        }
        """;

    public const string Fragment = """
        in vec4 paint;
        in vec3 light, shine;
        in vec2 uv;
        in float distance;
        uniform sampler2D picture;
        uniform vec3 fogColor;
        uniform vec2 cover;
        out vec4 color;

        void main() {
            vec4 c = paint;
        #ifdef Decal
            vec4 decal = texture(picture, uv);
            c.rgb = (c.rgb * (1 - decal.a) + decal.rgb) * light + shine;
        #endif
        #ifdef Fog
            c.rgb = mix(c.rgb, fogColor, clamp(distance, 0, 1));
        #endif
            color = vec4(c.rgb, cover.y) * c.a;
        #ifdef Veil
            color *= texture(picture, uv);
        #endif
        }
        """;
}
