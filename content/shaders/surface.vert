// Compiled once for each combination of LIT and TEXTURED.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec2 uvOffset;
// x: how far the surface bobs. y: the time in seconds.
uniform vec2 sway;

out vec4 surfaceColor;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif

#ifdef LIT
uniform vec3 eye;
uniform vec3 keyDirection;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 ground;
uniform vec3 sheen;
uniform vec3 emission;
uniform float gloss;

out vec3 surfaceShine;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv + uvOffset;
#endif

#ifdef LIT
    // Light is worked out for each vertex: without a graphics card, every pixel's instruction counts.
    vec3 outward = normalize(mat3(model) * normal);
    vec3 toEye = normalize(eye - world.xyz);
    float facingKey = dot(outward, keyDirection);
    vec3 surround = mix(ground, sky, outward.y * 0.5 + 0.5);
    surfaceColor.rgb *= surround + key * clamp(facingKey * 0.85 + 0.15, 0.0, 1.0);

    float highlight = pow(max(dot(outward, normalize(keyDirection + toEye)), 0.0), 8.0 + 24.0 * gloss);
    float glancing = pow(1.0 - min(abs(dot(outward, toEye)), 1.0), 4.0);
    surfaceShine = emission + gloss * (key * highlight + sheen * glancing * min(color.g + 0.15, 1.0));
#else
    world.y += sway.x * sin(sway.y * (2.0 + 2.5 * abs(normal.x)) + normal.x * 90.0);
#endif

    gl_Position = viewProjection * world;
}
