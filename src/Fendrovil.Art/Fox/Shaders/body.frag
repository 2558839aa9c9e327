#version 330 core
#include "lighting.glsl"
#include "shapes.glsl"
#include "output.glsl"
#include "figure.glsl"
#include "coat.glsl"

const vec2 PALM = vec2(0.77, 1.07); // Joints.Paw, from the front.
const vec2 SOLE = vec2(0.215, -0.055); // Joints.Foot, from below.

// A big pad and three toe beans, with the toes towards +x.
float pads(vec2 point)
{
    point.y = abs(point.y);
    float beans = min(oval(point, vec2(0.07, 0), vec2(0.022)), oval(point, vec2(0.046, 0.052), vec2(0.021)));
    return min(oval(point, vec2(-0.014, 0), vec2(0.042, 0.048)), beans);
}

void main()
{
    vec3 side = vec3(abs(restPosition.x), restPosition.yz);
    float palm = inside(pads(side.xy - PALM)) * step(side.z, 0.0);
    float sole = inside(pads((SOLE - side.xz).yx / vec2(1.35, 1.2))) * step(side.y, 0.016);
    float toes = stroke(abs(side.x - SOLE.x) - 0.04, 0.005) * step(side.z, -0.185) * step(abs(side.y - 0.09), 0.06);

    vec3 colour = mix(coat(), swatch(PINK), max(palm, sole)) * (1.0 - 0.4 * toes);
    show(lit(colour, 0.0, FUR_RIM), 1.0);
}
