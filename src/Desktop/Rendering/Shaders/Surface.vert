layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 pose;

uniform mat4 worldToClip;
uniform vec4 tint;

out vec3 position;
out vec3 normal;
centroid out vec4 color;
out vec2 uv;
flat out float textured;

void main()
{
    vec4 world = pose * vec4(localPosition, 1.0);
    gl_Position = worldToClip * world;
    position = world.xyz;
    normal = mat3(pose) * localNormal;
    color = vertexColor * tint;
    uv = vertexUv;
    textured = vertexUv == vec2(-1.0) ? 0.0 : 1.0;
}
