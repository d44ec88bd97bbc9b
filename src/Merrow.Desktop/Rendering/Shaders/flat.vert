uniform mat4 projection;
uniform vec2 atlasSize;

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 effect;

out vec2 uv;
flat out vec4 tint;
flat out vec3 greyFlashEdge;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    uv = texel / atlasSize;
    tint = color;
    greyFlashEdge = effect.xyz;
}
