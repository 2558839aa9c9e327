#version 330 core
#include "lighting.glsl"
#include "shapes.glsl"
#include "output.glsl"
#include "figure.glsl"
#include "mud.glsl"

in vec3 restPosition;
in vec3 markings; // x is the distance to the line of stitches inside the hem.
in vec2 patternPosition;
in vec4 paint; // The thread's colour, and the cloth's gloss.

uniform sampler2D pattern; // The front of the garment.
uniform sampler2D secondPattern; // Its back, which has no pockets or badges.

void main()
{
    vec3 front = texture(pattern, patternPosition).rgb;
    vec3 back = texture(secondPattern, patternPosition).rgb;
    vec3 colour = mix(back, front, inside(restPosition.z));

    float dashes = smoothstep(-0.6, 0.0, sin((abs(restPosition.x) - restPosition.y + restPosition.z * 0.5) * 150.0));
    colour = mix(colour, paint.rgb, 0.8 * dashes * stroke(markings.x, 0.003));
    show(lit(dirt > 0.0 ? muddied(colour, restPosition.xy) : colour, paint.a, 0.15), 1.0);
}
