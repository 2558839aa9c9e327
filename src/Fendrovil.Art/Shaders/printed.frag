#version 330 core
#include "lighting.glsl"
#include "haze.glsl"
#include "output.glsl"

in vec2 patternPosition;

uniform sampler2D pattern;

void main()
{
    show(hazed(lit(texture(pattern, patternPosition).rgb, 0.0, 0.08)), 1.0);
}
