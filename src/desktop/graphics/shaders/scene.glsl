// Every 3D surface. One of LIT, PAINTED, WATER, FLAT and DEPTH is defined; the other switches follow the quality.
// Light is worked out per vertex, which is what keeps software rendering fast.

#if defined(HARD_SHADOWS) || defined(SOFT_SHADOWS)
#define SHADOWS
SHARED vec3 shadowPoint;
#endif
#if defined(LIT) || defined(PAINTED)
SHARED vec3 ambient;
SHARED vec3 sunlight;
#endif
#if defined(PAINTED) || defined(WATER)
SHARED vec2 ground;
#endif
#if defined(WATER) || defined(FLAT)
SHARED vec4 paint;
#endif

#ifdef VERTEX_STAGE

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;

uniform mat4 viewProjection, shadowMatrix;
uniform vec4 toSun, toEye, rightward;
uniform vec4 sunColor, skyFill, groundBounce;
uniform vec4 glow, rim, textureMapping;

#if defined(LIT) || defined(PAINTED)
void light(vec3 base, float gloss, vec3 n) {
    float facing = dot(n, toSun.xyz);
    float edge = 1.0 - max(dot(n, toEye.xyz), 0.0);
    vec3 mirrored = reflect(-toEye.xyz, n);

    // Shade is more saturated than light, never grey, and warm colours stay warm in it.
    vec3 deep = mix(base, base * base / max(max(base.r, base.g), max(base.b, 0.01)), 0.28);
    ambient = deep * mix(groundBounce.rgb, skyFill.rgb, n.y * 0.5 + 0.5);
    ambient += base * vec3(0.09, 0.08, 0.10) * max(n.x, 0.0);
    ambient += (base * 0.5 + 0.5) * edge * edge * edge * (0.08 + 0.2 * gloss) * step(0.0, n.y);
    ambient.r += 0.11 * max(min(base.r, base.g * 1.3) - base.b, 0.0) * step(base.g, base.r)
        * (1.0 - smoothstep(0.0, 0.85, facing) * 0.8);

    // Gloss mirrors two made-up bright patches and one dark band, which is what reads as metal.
    float patches = 0.26 * smoothstep(0.62, 0.95, dot(mirrored, vec3(-0.62, -0.62, 0.48)))
        + 0.2 * smoothstep(0.7, 1.0, dot(mirrored, vec3(0.61, -0.61, -0.51)));
    float band = 1.0 - smoothstep(0.0, 0.45, abs(dot(mirrored, rightward.xyz) - 0.3));
    ambient += gloss * gloss * (base * 0.6 + 0.2) * (patches + 0.1 * mirrored.y);
    ambient *= 1.0 - gloss * gloss * 0.2 * band;
    ambient += glow.rgb * glow.a + rim.rgb * rim.a * edge;

    // The 22nd power, multiplied out: pow is slow in software rendering.
    float h = max(dot(n, normalize(toSun.xyz + toEye.xyz)), 0.0);
    float h2 = h * h;
    float h4 = h2 * h2;
    float h16 = h4 * h4 * h4 * h4;
    float highlight = h16 * h4 * h2;
    sunlight = (base * sunColor.rgb + (base - deep) * 0.55) * smoothstep(-0.1, 0.85, facing)
        + vec3(1.0, 0.96, 0.85) * gloss * 0.5 * highlight;
}
#endif

void main() {
    vec3 world = vec4(position, 1.0) * placement;
    vec3 n = normalize(vec4(normal, 0.0) * placement);
    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef SHADOWS
    // Looked up a little off the surface, so that the surface does not shadow itself.
    shadowPoint = (shadowMatrix * vec4(world + n * 0.09 + toSun.xyz * 0.07, 1.0)).xyz * 0.5 + 0.5;
#endif
#if defined(LIT) || defined(PAINTED)
    light(color.rgb * tint.rgb, color.a, n);
#endif
#ifdef PAINTED
    ground = position.xz * textureMapping.xy + textureMapping.zw;
#endif
#ifdef WATER
    ground = world.xz;
#endif
#if defined(WATER) || defined(FLAT)
    paint = color * tint;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
// x: seconds, zw: the ground direction that is rightward on the screen.
uniform vec4 frame;
// The size of a shadow texel, across and up the map.
uniform vec2 shadowTexel;
out vec4 result;

float sunShare() {
#if defined(SOFT_SHADOWS) && !defined(WATER)
    return 0.25 * (texture(shadowMap, shadowPoint + vec3(vec2(-1.1, -0.45) * shadowTexel, 0.0))
        + texture(shadowMap, shadowPoint + vec3(vec2(0.45, -1.1) * shadowTexel, 0.0))
        + texture(shadowMap, shadowPoint + vec3(vec2(-0.45, 1.1) * shadowTexel, 0.0))
        + texture(shadowMap, shadowPoint + vec3(vec2(1.1, 0.45) * shadowTexel, 0.0)));
#elif defined(SHADOWS)
    return texture(shadowMap, shadowPoint);
#else
    return 1.0;
#endif
}

#ifdef WATER
// 1 within "width" of zero, with a soft edge.
float line(float value, float width) {
    return 1.0 - smoothstep(width * 0.55, width, abs(value));
}

// Little wavy strokes that lie level on the screen, each swelling and fading in its own time.
float waveMarks(float seconds) {
    vec2 level = vec2(dot(ground, frame.zw), dot(ground, vec2(-frame.w, frame.z))) * vec2(0.62, 1.5);
    level.x += floor(level.y) * 0.37;
    float chance = fract(sin(dot(floor(level), vec2(12.99, 78.23))) * 437.5);
    vec2 inside = fract(level) - 0.5;
    inside.y += 0.07 * sin(inside.x * 16.0 + seconds * 2.0);
    float swell = abs(fract(seconds * 0.125 + chance * 9.0) * 2.0 - 1.0);
    float stroke = length(inside / vec2(0.36 * chance * swell + 0.001, 0.075));
    return step(0.55, chance) * (1.0 - smoothstep(0.7, 1.0, stroke));
}

vec3 water() {
    float seconds = frame.x;
    float shore = paint.r * 10.0;
    vec2 bent = ground * 1.7 + 0.6 * sin(ground.yx * 1.9 + seconds);
    float ripple = sin(bent.x) + sin(bent.y * 1.2) + sin((bent.x - bent.y) * 0.8 + seconds);
    float depth = shore + ripple * 0.06;
    float tide = depth + 0.09 * sin(seconds);

    vec3 tone = mix(vec3(0.72, 0.95, 0.84), vec3(0.435, 0.89, 0.878), smoothstep(0.2, 1.0, depth));
    tone = mix(tone, vec3(0.208, 0.706, 0.91), smoothstep(0.8, 2.6, depth));
    tone = mix(tone, vec3(0.12, 0.525, 0.84), smoothstep(2.3, 7.5, depth));
    float foam = 1.0 - smoothstep(0.31, 0.36, tide);
#ifdef DETAILED_WATER
    tone += (0.045 - 0.025 * paint.r) * smoothstep(0.2, 0.4, ripple);
    tone += vec3(0.4, 0.28, 0.12) * waveMarks(seconds) * smoothstep(1.7, 2.1, shore);
    foam += 0.85 * line(tide - 0.8, 0.09) * smoothstep(-1.2, -0.7, ripple);
    foam += 0.5 * line(tide - 1.5, 0.06) * smoothstep(-0.1, 0.4, ripple);
#endif
    return mix(tone, vec3(1.0), min(foam, 1.0));
}
#endif

void main() {
#if defined(LIT)
    result = vec4(ambient + sunlight * sunShare(), 1.0);
#elif defined(PAINTED)
    float sun = sunShare();
    result = vec4((ambient + sunlight * sun) * texture(picture, ground).rgb + vec3(0.0, 0.0, 0.07) * (1.0 - sun), 1.0);
#elif defined(WATER)
    result = vec4(water() * mix(vec3(0.66, 0.76, 0.9), vec3(1.0), sunShare()), 1.0);
#elif defined(FLAT)
    result = vec4(paint.rgb * paint.a, paint.a);
#endif
}

#endif
