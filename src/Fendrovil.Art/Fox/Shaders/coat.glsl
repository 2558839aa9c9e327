// Fur colour from the skin texture, whose layout FoxModel.cs describes.
in vec3 restPosition;
in vec3 markings; // Distances to the cream, the dark socks and the pink inner ear.

uniform sampler2D pattern;

const vec2 COAT_AREA = vec2(1.4, 2.8);
const float FUR_RIM = 0.3;
const int CREAM = 0;
const int SOCKS = 1;
const int PINK = 2;

vec3 swatch(int index)
{
    return texelFetch(pattern, ivec2(textureSize(pattern, 0) * vec2(8 + 16 * index, 504) / vec2(256, 512)), 0).rgb;
}

// Where mud lands, seen from the front: the centre and the radius. The largest smears show first.
const vec3 SMEARS[12] = vec3[](
    vec3(0.42, 1.46, 0.13), vec3(-0.1, 0.68, 0.15), vec3(-0.27, 2.05, 0.11), vec3(0.14, 0.95, 0.075),
    vec3(0.25, 0.42, 0.11), vec3(-0.5, 1.08, 0.1), vec3(-0.33, 1.42, 0.06), vec3(0.13, 2.08, 0.055),
    vec3(0.16, 0.73, 0.05), vec3(-0.24, 0.33, 0.07), vec3(-0.1, 1.93, 0.04), vec3(0.47, 1.1, 0.06));

// The smears grow with the dirt, over fur that dulls a little all over.
vec3 muddied(vec3 colour)
{
    // The tail is seen side on.
    vec2 place = restPosition.z > 0.5 ? restPosition.zy - vec2(0.85, 0.1) : restPosition.xy;
    place += 0.018 * sin(place.yx * 33.0) + 0.008 * sin(place.yx * 71.0);
    float nearest = 1.0;
    for (int i = 0; i < 12; i++)
    {
        nearest = min(nearest, length((place - SMEARS[i].xy) * vec2(0.85, 1.15)) - SMEARS[i].z + 0.09 * (1.0 - dirt));
    }

    float mud = (1.0 - smoothstep(-0.012, 0.01, nearest)) * min(dirt * 4.0, 1.0);
    return mix(colour * mix(vec3(1), vec3(0.92, 0.87, 0.8), dirt), vec3(0.5, 0.33, 0.2), 0.8 * mud);
}

vec3 coat()
{
    // Keeping clear of the texture's edge stops its far side bleeding down the fox's midline.
    vec2 place = max(vec2(abs(restPosition.x), restPosition.y), 0.004) / COAT_AREA;
    vec3 colour = texture(pattern, place).rgb;
    colour = mix(colour, swatch(CREAM), 1.0 - smoothstep(-0.007, 0.007, markings.x));
    colour = mix(colour, swatch(SOCKS), 1.0 - smoothstep(-0.018, 0.018, markings.y));
    vec3 innerEar = mix(swatch(PINK), swatch(CREAM), smoothstep(-0.016, -0.002, markings.z));
    colour = mix(colour, innerEar, 1.0 - smoothstep(-0.004, 0.004, markings.z));
    return dirt > 0.0 ? muddied(colour) : colour;
}
