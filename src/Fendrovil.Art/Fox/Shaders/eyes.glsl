// The eyes are drawn on the head's own surface, so a shut eye leaves nothing but its lashes.
uniform sampler2D secondPattern;

const vec2 EYE_CENTRE = vec2(0.243, -0.025);
const vec2 EYE_RADII = vec2(0.137, 0.168);
const float IRIS_RADIUS = 0.87;

// The point runs from -1 to 1 across the eye; side is 1 for the left eye and -1 for the right.
vec3 eyeball(vec2 point, float side)
{
    vec2 iris = point - vec2(-0.11 * side, -0.06) - gaze * vec2(0.22, 0.12);
    vec3 colour = vec3(0.98, 0.97, 0.96) * (1.0 - 0.22 * smoothstep(0.0, 0.9, point.y));
    vec3 irisColour = texture(secondPattern, iris / IRIS_RADIUS * 0.49 + 0.5).rgb;
    colour = mix(colour, irisColour, inside(length(iris) - IRIS_RADIUS));

    float glints = min(oval(iris, vec2(-0.25, 0.33), vec2(0.25, 0.215)), oval(iris, vec2(0.3, -0.3), vec2(0.095, 0.085)));
    colour = mix(colour, vec3(1), inside(glints));

    // The outline is off-centre, which thickens it into lashes along the top.
    return mix(colour, INK, inside(0.895 - length(point + vec2(0, 0.065))));
}

vec3 drawEyes(vec3 fur, vec2 face)
{
    float side = face.x < 0.0 ? -1.0 : 1.0;
    float shut = side > 0.0 ? blink.x : blink.y;
    vec2 eye = (vec2(abs(face.x), face.y) - EYE_CENTRE) / EYE_RADII; // +x points away from the nose.

    float curve = eye.x * eye.x;
    float seam = mix(-0.42 + 0.4 * curve, 0.2 - 0.6 * curve, smoothstep(0.6, 0.9, smile));
    float slant = -0.3 * brows * eye.x * (1.0 - shut);
    float upperLid = mix(1.2 - 0.45 * curve, seam, shut) + slant;
    float lowerLid = mix(-1.2, seam, smoothstep(0.6, 1.0, shut));

    float opening = inside(length(eye) - 1.0) * inside(eye.y - upperLid) * inside(lowerLid - eye.y);
    float lashes = stroke(eye.y - upperLid, 0.095 - 0.04 * curve) * inside(length(eye) - 1.0);
    return mix(mix(fur, eyeball(vec2(eye.x * side, eye.y), side), opening), INK, lashes);
}
