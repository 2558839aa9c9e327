// What every vertex shader shares.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inPaint;
layout(location = 3) in vec3 inMarkings;
layout(location = 4) in float inOpenness;
layout(location = 5) in vec4 inBones;
layout(location = 6) in vec4 inWeights;
layout(location = 7) in vec2 inUv;

uniform mat4 viewProjection;
uniform mat4 world;
uniform mat4 placement;
uniform vec3 cameraPosition;
uniform vec2 tiling;
uniform vec2 offset;

out vec3 meshPosition;
out vec3 normal;
out vec3 toCamera;
out vec4 paint;
out vec2 patternPosition;
out float openness;
out float haze;

void emit(vec3 modelPosition, vec3 modelNormal, float shade)
{
    vec3 worldPosition = (world * vec4(modelPosition, 1)).xyz;
    meshPosition = inPosition;
    normal = normalize(mat3(world) * modelNormal);
    toCamera = normalize(cameraPosition - worldPosition);
    paint = inPaint;
    patternPosition = inUv * tiling + offset;
    openness = inOpenness * (1.0 - shade);
    haze = 0.15 * smoothstep(0.6, 1.6, worldPosition.z);
    gl_Position = viewProjection * vec4(worldPosition, 1);
}
