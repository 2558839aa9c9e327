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
    float pallor = queasy * (1.0 - smoothstep(0.45, 1.0, length((point - vec2(0, -0.1)) / vec2(0.62, 0.34))));
    fur = mix(fur, vec3(0.7, 0.92, 0.55), 0.78 * pallor);

    vec2 spread = vec2(0.11, 0.065) * (1.0 + 0.35 * flush);
    float blush = 1.0 - smoothstep(0.2, 1.0, length((point - vec2(0.37, -0.225)) / spread));
    vec3 rose = mix(swatch(PINK) * vec3(1, 0.95, 0.95), vec3(1, 0.45, 0.47), 0.7 * flush);
    fur = mix(fur, rose, blush * (0.65 + 0.2 * max(smile, flush)) * (1.0 - dirt));

    float height = 0.225 + 0.025 * brows - 0.02 * abs(brows) + 0.045 * surprise - 0.03 * wince;
    vec2 brow = point - vec2(0.21 - 0.015 * abs(brows), height);
    brow.y += 0.55 * brows * brow.x;
    return mix(fur, swatch(CREAM), inside(oval(brow, vec2(0), vec2(0.062 + 0.012 * abs(brows), 0.034))));
}

float upperLip(float x)
{
    float smiling = -0.235 - 0.03 * sin(min(x / 0.12, 1.3) * 3.1416);
    float frowning = -0.246 - 9.0 * x * x;
    return mix(mix(frowning, smiling, smoothstep(-1.0, 0.7, smile)), -0.238 - 3.0 * x * x, pout);
}

vec3 drawTeeth(vec3 face, vec2 point, float lip)
{
    float row = max(oval(point, vec2(0, -0.235), 0.001 + vec2(0.19, 0.105) * grin), lip);
    float speckles = smoothstep(0.45, 0.6, sin(meshPosition.x * 83.0 + 1.0) * sin(point.y * 95.0));
    vec3 enamel = mix(vec3(1), mix(vec3(0.98, 0.87, 0.42), vec3(0.6, 0.62, 0.2), speckles), plaque);
    enamel *= 1.0 - 0.35 * stroke(sin(point.x * 60.0), 0.16);
    return mix(face, mix(LIP, enamel, inside(row + 0.005)), inside(row - 0.005) * step(0.05, grin));
}

void main()
{
    vec2 point = vec2(abs(meshPosition.x), meshPosition.y);
    float isFront = step(meshPosition.z, -0.2);
    vec3 fur = coat();
    fur = lit(mix(fur, drawCheeksAndBrows(fur, point), smoothstep(0.1, 0.2, -meshPosition.z)), 0.0, FUR_RIM);

    // Eyes and lips go on after the lighting, so they stay bright and readable however the head turns.
    vec3 face = drawEyes(fur, meshPosition.xy);

    float lip = point.y - upperLip(point.x);
    vec2 mouth = (vec2(0.04, 0.001) + vec2(0.085, 0.095) * sqrt(jaw)) * mix(vec2(1), vec2(0.52, 0.6), pout);
    float gap = max(oval(point, vec2(0, -0.24 - 0.036 * pout * sqrt(jaw)), mouth), lip);
    float lipLine = stroke(lip, 0.0055) * inside(point.x - (0.102 + 0.03 * smile) * (1.0 - 0.7 * pout));
    float philtrum = stroke(meshPosition.x, 0.005) * step(0.0, lip) * step(point.y, -0.18);
    face = drawTeeth(face, point, lip);
    face = mix(face, LIP, max(max(lipLine, philtrum), inside(gap - 0.003) * step(0.01, jaw)));

    // The gap between the lips is a real hole. Cutting it inside the dark lip line hides its jagged edge.
    // A pout stays dark, or the tongue would fill it.
    if (gap * isFront < -0.003 && pout < 0.6)
    {
        discard;
    }

    show(mix(fur, face, isFront), 1.0);
}
