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
    return textureLod(pattern, vec2(8 + 16 * index, 504) / vec2(256, 512), 0.0).rgb;
}

// Splashes of mud that grow with the dirt, over fur that dulls a little all over.
vec3 muddied(vec3 colour)
{
    vec3 p = restPosition * 7.5 + 0.55 * sin(restPosition.yzx * 17.0);
    float splash = sin(p.x + 1.3) * sin(p.y + 0.4) + 0.6 * sin(p.z + p.x * 0.7 - p.y * 0.5) + 0.2 * sin(p.x * 3.0 + p.y);
    float mud = smoothstep(0.0, 0.14, splash - 1.25 + 0.8 * dirt) * min(dirt * 3.0, 1.0);
    return mix(colour * mix(vec3(1), vec3(0.9, 0.87, 0.8), dirt), vec3(0.5, 0.35, 0.23), 0.8 * mud);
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
