#version 330 core
#include "haze.glsl"
#include "output.glsl"

// Walls and floors fill most of the screen and are flat, so they skip the lighting.
in vec2 patternPosition;
in float openness;

uniform sampler2D pattern;

void main()
{
    vec4 texel = texture(pattern, patternPosition);
    vec3 light = mix(vec3(0.58, 0.64, 0.72), vec3(1), openness);
    show(hazed(texel.rgb / max(texel.a, 0.001)) * light, texel.a);
}
