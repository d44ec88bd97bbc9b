layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish;     // tint, gloss, glow
layout(location = 4) in mat3x4 world;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 effects;    // flash, emission, unlit, shadow received
layout(location = 9) in vec3 pose;
layout(location = 10) in mat3 poseOffsets;

vec4 worldPosition()
{
    return vec4(vec4(position + poseOffsets * pose, 1.0) * world, 1.0);
}
