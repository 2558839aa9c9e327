#version 330 core

in vec2 patternPosition; // From -1 to 1 across the oval.
in vec4 paint; // The strength is in w.
out vec4 fragment; // Multiplies what is already drawn.

uniform vec4 tint;

void main()
{
    float shade = paint.w * tint.a * (1.0 - smoothstep(0.25, 1.0, length(patternPosition)));
    fragment = vec4(mix(vec3(1), vec3(0.55, 0.5, 0.62), shade), 1);
}
