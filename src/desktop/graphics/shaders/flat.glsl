// The interface, with premultiplied alpha. SHAPE is defined for drawing a mask's shape into the stencil.

SHARED vec2 source;
SHARED vec4 tint;
SHARED float greyness;

#ifdef VERTEX_STAGE

layout(location = 0) in vec4 cornerAndSource;
layout(location = 1) in vec4 color;
layout(location = 2) in float grey;

void main() {
    gl_Position = vec4(cornerAndSource.xy, 0.0, 1.0);
    source = cornerAndSource.zw;
    tint = color;
    greyness = grey;
}

#else

uniform sampler2D picture;
out vec4 result;

void main() {
    vec4 texel = texture(picture, source);
#ifdef SHAPE
    if (texel.a < 0.5) discard;
#endif
    result = texel * tint;
    // A light, bluish grey, so that what is disabled looks like steel and not like soot.
    float brightness = dot(result.rgb, vec3(0.3, 0.59, 0.11));
    vec3 steel = min(brightness * vec3(1.02, 1.07, 1.17) + 0.03 * result.a, result.a);
    result.rgb = mix(result.rgb, steel, greyness);
}

#endif
