// The eyes are drawn on the head's own surface, so a shut eye leaves nothing but its lashes.
uniform sampler2D secondPattern;
uniform float seconds;

const vec2 EYE_CENTRE = vec2(0.243, -0.025);
const vec2 EYE_RADII = vec2(0.137, 0.168);
const float IRIS_RADIUS = 0.87;

float sparkle(vec2 point, float radius)
{
    vec2 reach = pow(abs(point) / radius + 1e-4, vec2(0.62));
    return reach.x + reach.y - 1.0;
}

// The point runs from -1 to 1 across the eye; side is 1 for the left eye and -1 for the right.
vec3 eyeball(vec2 point, float side)
{
    vec2 iris = (point - vec2(-0.11 * side, -0.06) - gaze * vec2(0.24, 0.17)) * (1.0 + 0.4 * surprise);
    vec3 white = vec3(0.98, 0.97, 0.96) * (1.0 - 0.22 * smoothstep(0.0, 0.9, point.y));
    vec3 irisColour = texture(secondPattern, iris / IRIS_RADIUS * 0.49 + 0.5).rgb;
    vec3 colour = mix(white, irisColour, inside(length(iris) - IRIS_RADIUS));

    float large = oval(iris, vec2(-0.25, 0.33), vec2(0.25, 0.215) * (1.0 + 0.25 * tears - 0.95 * starry));
    colour = mix(colour, vec3(1), inside(min(large, oval(iris, vec2(0.3, -0.3), vec2(0.095, 0.085)))));
    float star = sparkle(iris - vec2(-0.08, 0.14), 0.001 + starry * (0.66 + 0.07 * sin(seconds * 11.0)));
    colour = mix(colour, vec3(1, 0.97, 0.72), inside(star));

    float waterline = -1.0 + tears * (0.52 + 0.04 * sin(point.x * 7.0 + seconds * 9.0));
    colour = mix(colour, vec3(0.72, 0.92, 1), 0.8 * inside(point.y - waterline));

    float coil = sin(length(point) * 15.0 - atan(point.y, point.x * side + 1e-5) + seconds * 14.0);
    colour = mix(colour, mix(white, INK, smoothstep(0.0, 0.5, coil)), smoothstep(0.3, 0.7, dizzy));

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
    float slant = -0.3 * brows * eye.x * (1.0 - shut * shut);
    float upperLid = mix(1.2, seam, shut) - 0.5 * curve * (1.0 - shut * shut * shut) + slant;
    float lowerLid = mix(-1.2, seam, smoothstep(0.6, 1.0, shut));

    // Screwed up, the lashes part into a wedge that points at the nose.
    float wedge = step(0.5, wince) * step(0.85, shut);
    vec2 fromTip = vec2(eye.x + 0.7, abs(eye.y + 0.1));
    vec2 arm = vec2(1.4, 0.42);
    float screwedUp = inside(length(fromTip - arm * clamp(dot(fromTip, arm) / dot(arm, arm), 0.0, 1.0)) - 0.1);

    float opening = inside(length(eye) - 1.0) * inside(eye.y - upperLid) * inside(lowerLid - eye.y);
    float lashes = stroke(eye.y - upperLid, 0.095 - 0.04 * curve) * inside(length(eye) - 1.0);
    vec3 colour = mix(fur, eyeball(vec2(eye.x * side, eye.y), side), opening * (1.0 - wedge));
    return mix(colour, INK, mix(lashes, screwedUp, wedge));
}
