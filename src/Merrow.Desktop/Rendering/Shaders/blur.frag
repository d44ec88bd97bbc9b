uniform sampler2D source;
uniform vec2 texel;

in vec2 uv;
out vec2 blurred;

// Three filtered taps a side weigh five texels a side, so nine taps blur both ways at once.
const float Weights[3] = float[3](0.36, 0.28, 0.36);

void main()
{
    vec2 reach = texel * 1.36;
    vec2 sum = vec2(0.0);
    for (int y = 0; y < 3; y++)
    {
        vec2 row = vec2(0.0);
        for (int x = 0; x < 3; x++)
            row += Weights[x] * texture(source, uv + reach * vec2(x - 1, y - 1)).rg;
        sum += Weights[y] * row;
    }

    blurred = sum;
}
