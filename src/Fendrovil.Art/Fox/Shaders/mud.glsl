// The mud on his fur and on his clothes.

// Where it lands, seen from the front: the centre and the radius. The largest smears show first.
const vec3 SMEARS[12] = vec3[](
    vec3(0.42, 1.46, 0.13), vec3(-0.1, 0.68, 0.15), vec3(-0.27, 2.05, 0.11), vec3(0.14, 0.95, 0.075),
    vec3(0.25, 0.42, 0.11), vec3(-0.5, 1.08, 0.1), vec3(-0.33, 1.42, 0.06), vec3(0.13, 2.08, 0.055),
    vec3(0.16, 0.73, 0.05), vec3(-0.24, 0.33, 0.07), vec3(-0.1, 1.93, 0.04), vec3(0.47, 1.1, 0.06));

// The smears grow with the dirt, over a colour that dulls a little all over.
vec3 muddied(vec3 colour, vec2 place)
{
    place += 0.018 * sin(place.yx * 33.0) + 0.008 * sin(place.yx * 71.0);
    float nearest = 1.0;
    for (int i = 0; i < 12; i++)
    {
        nearest = min(nearest, length((place - SMEARS[i].xy) * vec2(0.85, 1.15)) - SMEARS[i].z + 0.09 * (1.0 - dirt));
    }

    float mud = (1.0 - smoothstep(-0.012, 0.01, nearest)) * min(dirt * 4.0, 1.0);
    return mix(colour * mix(vec3(1), vec3(0.92, 0.87, 0.8), dirt), vec3(0.5, 0.33, 0.2), 0.8 * mud);
}
