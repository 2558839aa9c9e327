#version 330 core
#include "lighting.glsl"
#include "shapes.glsl"
#include "output.glsl"
#include "figure.glsl"
#include "coat.glsl"

in vec3 meshPosition; // Head space.

const vec3 INK = vec3(0.22, 0.13, 0.11);
const vec3 LIP = vec3(0.36, 0.15, 0.14);

#include "eyes.glsl"

// Points here are mirrored: x is the distance from the middle of the face.
vec3 drawCheeksAndBrows(vec3 fur, vec2 point)
{
    float blush = 1.0 - smoothstep(0.2, 1.0, length((point - vec2(0.37, -0.225)) / vec2(0.11, 0.065)));
    fur = mix(fur, swatch(PINK) * vec3(1, 0.95, 0.95), blush * (0.65 + 0.2 * smile));

    vec2 brow = point - vec2(0.21 - 0.015 * abs(brows), 0.225 + 0.025 * brows - 0.02 * abs(brows));
    brow.y += 0.55 * brows * brow.x;
    return mix(fur, swatch(CREAM), inside(oval(brow, vec2(0), vec2(0.062 + 0.012 * abs(brows), 0.034))));
}

float upperLip(float x)
{
    float smiling = -0.235 - 0.03 * sin(min(x / 0.12, 1.3) * 3.1416);
    float frowning = -0.246 - 9.0 * x * x;
    return mix(frowning, smiling, smoothstep(-1.0, 0.7, smile));
}

void main()
{
    vec2 point = vec2(abs(meshPosition.x), meshPosition.y);
    float isFront = step(meshPosition.z, -0.2);
    vec3 fur = coat();
    fur = lit(mix(fur, drawCheeksAndBrows(fur, point), isFront), 0.0, FUR_RIM);

    // Eyes and lips go on after the lighting, so they stay bright and readable however the head turns.
    vec3 face = drawEyes(fur, meshPosition.xy);

    float lip = point.y - upperLip(point.x);
    float gap = max(oval(point, vec2(0, -0.24), vec2(0.04, 0.001) + vec2(0.085, 0.095) * sqrt(jaw)), lip);
    float lipLine = stroke(lip, 0.0055) * inside(point.x - 0.102 - 0.03 * smile);
    float philtrum = stroke(meshPosition.x, 0.005) * step(0.0, lip) * step(point.y, -0.18);
    face = mix(face, LIP, max(max(lipLine, philtrum), inside(gap - 0.003) * step(0.01, jaw)));

    // The gap between the lips is a real hole. Cutting it inside the dark lip line hides its jagged edge.
    if (gap * isFront < -0.003)
    {
        discard;
    }

    show(mix(fur, face, isFront), 1.0);
}
