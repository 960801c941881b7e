// Light and haze are worked out per vertex: faces are flat, and software OpenGL pays dearly for every pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;

uniform mat4 toClip;
uniform vec4 tint;
uniform float covering; // 1 hides what lies behind, 0 adds to it

out vec4 paint; // premultiplied

#ifdef TEXTURED
uniform vec2 uvOffset;
out vec2 at;
#endif

#ifdef LIT
uniform mat4 toWorldNormal;
uniform vec3 towardsKey, keyLight, skyLight, groundLight, rimLight, forward;
uniform float keyWrap;
uniform vec4 haze;
uniform vec4 hazeDepth; // a plane in the mesh's space: 0 where the haze starts, 1 where it is full

#ifdef TEXTURED
out vec3 veil; // the haze's share, which the texture must not darken
#endif

vec3 light(vec3 base)
{
    vec3 n = mat3(toWorldNormal) * normal;
    n *= inversesqrt(max(dot(n, n), 1e-12));
    float key = clamp((dot(n, towardsKey) + keyWrap) / (1.0 + keyWrap), 0.0, 1.0);
    vec3 fill = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    float edge = 1.0 - abs(dot(n, forward));
    edge *= edge;
    return base * (fill + keyLight * key) + rimLight * edge * edge;
}
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    vec4 base = clamp(color * tint, 0.0, 1.0);
#ifdef TEXTURED
    at = uv + uvOffset;
#endif
#ifdef LIT
    float hazed = haze.a * clamp(dot(hazeDepth, vec4(position, 1.0)), 0.0, 1.0);
    vec3 shown = min(mix(light(base.rgb), base.rgb, glow), 1.0) * (1.0 - hazed);
#ifdef TEXTURED
    veil = haze.rgb * hazed * base.a;
#else
    shown += haze.rgb * hazed;
#endif
    paint = vec4(shown, covering) * base.a;
#else
    paint = vec4(base.rgb, covering * (1.0 - glow)) * base.a;
#endif
}
