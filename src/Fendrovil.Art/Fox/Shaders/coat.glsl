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

#include "mud.glsl"

vec3 coat()
{
    // The tail is seen side on, so it takes the markings of his body turned that way.
    bool isTail = restPosition.z > 0.4 && restPosition.y < 1.15;
    vec2 spot = isTail ? vec2(restPosition.z - 0.75, restPosition.y - 0.1) : restPosition.xy;

    // Keeping clear of the texture's edge stops its far side bleeding down the fox's midline.
    vec2 place = max(vec2(abs(spot.x), spot.y), 0.004) / COAT_AREA;
    vec3 colour = texture(pattern, place).rgb;
    colour = mix(colour, swatch(CREAM), 1.0 - smoothstep(-0.007, 0.007, markings.x));
    colour = mix(colour, swatch(SOCKS), 1.0 - smoothstep(-0.018, 0.018, markings.y));
    vec3 innerEar = mix(swatch(PINK), swatch(CREAM), smoothstep(-0.016, -0.002, markings.z));
    colour = mix(colour, innerEar, 1.0 - smoothstep(-0.004, 0.004, markings.z));
    return dirt > 0.0 ? muddied(colour, spot) : colour;
}
