// How every fragment shader ends.
out vec4 fragment;

uniform vec4 tint;
uniform vec3 ambient;

// For what gives its own light, and so stays bright at night.
void shine(vec3 colour, float opacity)
{
    fragment = vec4(colour * tint.rgb, 1) * opacity * tint.a;
}

void show(vec3 colour, float opacity)
{
    shine(colour * ambient, opacity);
}
