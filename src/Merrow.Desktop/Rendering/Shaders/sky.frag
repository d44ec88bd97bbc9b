uniform vec3 top;
uniform vec3 bottom;

in vec2 uv;
out vec4 pixel;

void main()
{
    pixel = vec4(mix(bottom, top, uv.y), 1.0);
}
