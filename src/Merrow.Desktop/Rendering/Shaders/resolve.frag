uniform sampler2DMS source;
uniform int samples;

out vec4 pixel;

// The mean of a pixel's samples, as a resolving copy takes it.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < samples; i++)
        sum += texelFetch(source, at, i);

    pixel = sum / float(samples);
}
