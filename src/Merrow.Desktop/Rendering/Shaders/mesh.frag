uniform sampler2D shadowMap;
uniform float shadowDepth;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 halfway;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 fogColor;

in vec4 surface;
in vec4 normalAndGloss;
in vec4 sunSpaceAndGlow;
in float fog;

out vec4 pixel;

// In world units: a surface this close behind a caster is the caster itself, and shade is full a little further on.
const float ShadowBias = 0.16;
const float ShadowOnset = 0.3;

float sunlight()
{
    vec2 casters = texture(shadowMap, sunSpaceAndGlow.xy).rg;
    float behind = (sunSpaceAndGlow.z - casters.g / max(casters.r, 0.001)) * shadowDepth;
    return 1.0 - casters.r * clamp((behind - ShadowBias) / ShadowOnset, 0.0, 1.0);
}

void main()
{
    vec3 albedo = surface.rgb;
    vec3 n = normalize(normalAndGloss.xyz);
    float sun = sunlight();
    float direct = max(dot(n, toSun) * 0.85 + 0.13, 0.0) * sun;
    float facing = max(dot(n, toEye), 0.0);

    // A little light from the player's side keeps walls as cheerful as roofs.
    float fill = 0.2 * facing * (1.0 - n.y);
    vec3 lit = albedo * (mix(groundLight, skyLight, n.y * 0.5 + 0.5) + sunColor * direct + fill);

    // Shade deepens a colour instead of greying it, as in moulded plastic.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    lit *= mix(vec3(1.0), hue * 1.12, max(0.3 - 0.35 * direct, 0.0));

    // A mesh without gloss anywhere is drawn by a build of this shader that leaves the highlights out.
#ifndef MATT
    float glint = max(dot(n, halfway), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float sheen = glint;
    glint *= glint; glint *= glint;
    float rim = 1.0 - facing;
    float shine = (0.5 * glint + 0.1 * sheen) * sun + 0.22 * rim * rim * max(n.y + 0.3, 0.0);
    lit = mix(lit, vec3(1.0, 0.99, 0.94), shine * normalAndGloss.w);
#endif

    lit = mix(mix(lit, albedo, sunSpaceAndGlow.w), fogColor, clamp(fog, 0.0, 1.0));
    pixel = vec4(lit * surface.a, surface.a);
}
