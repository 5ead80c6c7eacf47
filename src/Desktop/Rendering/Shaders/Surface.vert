// All light is worked out here, for each vertex: a software renderer shades hidden pixels too, and could not afford it there.
// A large surface therefore needs a vertex every metre or so to show a lamp's pool.
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 pose;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec4 tint;
uniform float bleach;
uniform vec4 emission;

centroid out vec4 color;
out vec4 detail; // xy: texture coordinates; z: 1 where the texture shows; w: the share of fog

const float FogStart = 16.0;
const float FogHalfway = 85.0;

#ifdef LAMPS
uniform float twoSided;
uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 skyAbove;
uniform vec3 skyBelow;
uniform vec3 interiorCenter;
uniform vec3 interiorExtents;
uniform vec3 interiorAbove;
uniform vec3 interiorBelow;
uniform vec4 lampPlaces[LAMPS]; // w: one over the square of the range
uniform vec4 lampColors[LAMPS]; // w: 1 for a lamp indoors

// Even light comes a little from one side, so that the faces of a box differ.
const vec3 SkySlant = vec3(0.15, 0.5, 0.0);
const vec3 InteriorSlant = vec3(0.3, 0.5, 0.12);
const float Knee = 0.9;

vec3 lightOn(vec3 position, vec3 normal)
{
    vec3 depth = interiorExtents - abs(position + normal * 0.05 - interiorCenter);
    float indoors = clamp(min(depth.x, min(depth.y, depth.z)) * 6.0 + 0.5, 0.0, 1.0);

    vec3 open = mix(skyBelow, skyAbove, dot(normal, SkySlant) + 0.5) + sunlight * max(dot(normal, towardsSun), 0.0);
    vec3 light = mix(open, mix(interiorBelow, interiorAbove, dot(normal, InteriorSlant) + 0.5), indoors);

    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - position;
        float square = dot(toLamp, toLamp) + 0.01;
        float fade = max(1.0 - square * lampPlaces[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(square) * 0.85 + 0.15, 0.0);
        light += lampColors[i].rgb * (fade * fade * facing * (1.0 - abs(lampColors[i].w - indoors)));
    }

    return light;
}

// Bright surfaces approach white gently, and keep their shading.
vec3 softened(vec3 shade)
{
    vec3 over = max(shade - Knee, 0.0);
    return min(shade, Knee) + over * (1.0 - Knee) / (over + 1.0 - Knee);
}
#endif

void main()
{
    vec4 world = pose * vec4(localPosition, 1.0);
    gl_Position = worldToClip * world;
    color = mix(vertexColor, vec4(1.0), bleach) * tint;

#ifdef LAMPS
    vec3 normal = normalize(mat3(pose) * localNormal);
    if (twoSided * dot(normal, eye - world.xyz) < 0.0)
        normal = -normal;
    color.rgb = softened(color.rgb * sqrt(lightOn(world.xyz, normal)));
#endif
    color.rgb += emission.rgb * (1.0 - color.rgb);

    float haze = max(distance(world.xyz, eye) - FogStart, 0.0);
    detail = vec4(vertexUv, vertexUv == vec2(-1.0) ? 0.0 : 1.0, haze / (haze + FogHalfway));
}
