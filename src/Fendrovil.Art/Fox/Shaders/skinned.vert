#version 330 core
#include "vertex.glsl"
#include "figure.glsl"

uniform mat4 bones[26];

out vec3 restPosition;
out vec3 markings;

float shadeFrom(vec4 ball, vec3 position, vec3 facing)
{
    vec3 toBall = ball.xyz - position;
    float coverage = min(ball.w * ball.w / dot(toBall, toBall), 1.0);
    return coverage * max(dot(facing, normalize(toBall)), 0.0);
}

void main()
{
    mat4 skin = bones[int(inBones.x)] * inWeights.x + bones[int(inBones.y)] * inWeights.y
              + bones[int(inBones.z)] * inWeights.z + bones[int(inBones.w)] * inWeights.w;
    restPosition = (placement * vec4(inPosition, 1)).xyz;
    markings = inMarkings;

    vec3 position = (skin * vec4(restPosition, 1)).xyz;
    vec3 facing = normalize(mat3(skin) * mat3(placement) * inNormal);
    emit(position, facing, max(shadeFrom(leftPaw, position, facing), shadeFrom(rightPaw, position, facing)));
}
