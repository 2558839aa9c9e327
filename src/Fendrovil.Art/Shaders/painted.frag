#version 330 core
#include "lighting.glsl"
#include "haze.glsl"
#include "output.glsl"

in vec4 paint; // Colour and gloss.

void main()
{
    show(hazed(lit(paint.rgb, paint.a, 0.12)), 1.0);
}
