#version 330 core
#include "vertex.glsl"

void main()
{
    emit((placement * vec4(inPosition, 1)).xyz, mat3(placement) * inNormal, 0.0);
}
