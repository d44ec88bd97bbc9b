uniform sampler2D atlas;
uniform vec2 atlasSize;
uniform float fieldTexels;

in vec2 uv;
flat in vec4 tint;
flat in vec3 greyFlashEdge;
out vec4 pixel;

const vec3 luminance = vec3(0.3, 0.59, 0.11);

void main()
{
    vec4 texel = textureLod(atlas, uv, 0.0);

    // A letter is a distance field, cut at its edge with one pixel of smoothing.
    float edge = greyFlashEdge.z;
    vec2 across = dFdx(uv) * atlasSize;
    vec2 up = dFdy(uv) * atlasSize;
    float pixelsPerTexel = inversesqrt(0.5 * (dot(across, across) + dot(up, up)));
    float covered = clamp((texel.a - edge) * fieldTexels * pixelsPerTexel + 0.5, 0.0, 1.0);

    vec4 color = (edge > 0.0 ? vec4(covered) : texel) * tint;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, luminance)), greyFlashEdge.x);
    pixel = vec4(mix(color.rgb, color.aaa, greyFlashEdge.y), color.a);
}
