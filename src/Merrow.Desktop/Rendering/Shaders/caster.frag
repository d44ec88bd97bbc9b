out vec2 coverageAndDepth;

void main()
{
    coverageAndDepth = vec2(1.0, gl_FragCoord.z);
}
