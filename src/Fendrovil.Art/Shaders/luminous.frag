#version 330 core
#include "output.glsl"

in vec4 paint;
in float openness;

void main()
{
    shine(paint.rgb, openness);
}
