uniform mat4 sunProjection;

void main()
{
    gl_Position = sunProjection * worldPosition();
}
