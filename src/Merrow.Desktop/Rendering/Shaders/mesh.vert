uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform vec4 fogPlane;

out vec4 surface;
out vec4 normalAndGloss;
out vec4 sunSpaceAndGlow;
out float fog;

void main()
{
    vec4 place = worldPosition();
    gl_Position = viewProjection * place;

    vec3 albedo = paint.rgb * mix(vec3(1.0), color.rgb, finish.x);
    surface = vec4(mix(albedo * (1.0 + effects.y), vec3(1.0), effects.x), paint.a * color.a);

    // The cofactors keep normals square to their faces under uneven scale.
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    normalAndGloss = vec4(normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y))), finish.y);

    vec3 sunSpace = (sunProjection * place).xyz * 0.5 + 0.5;
    sunSpaceAndGlow = vec4(sunSpace.xy, sunSpace.z * effects.w, min(finish.z + effects.x + effects.y + effects.z, 1.0));
    fog = dot(fogPlane, place);
}
