uniform sampler2D source;
uniform vec2 texel;

in vec2 uv;
out vec2 blurred;

// Three filtered taps weigh five texels.
void main()
{
    vec2 reach = texel * 1.36;
    blurred = 0.28 * texture(source, uv).rg + 0.36 * (texture(source, uv - reach).rg + texture(source, uv + reach).rg);
}
