in vec3 position;
in vec3 normal;
centroid in vec4 color;
in vec2 uv;
flat in float textured;

uniform sampler2D picture;
uniform vec4 emission;
uniform vec3 eye;
uniform vec4 fog;

out vec4 pixel;

const float FogStart = 16.0;
const float FogHalfway = 85.0;

// Print on a shelf is seen at a slant, where the mipmap that the hardware picks is needlessly blurred.
const float Sharpening = -0.7;

#ifdef LAMPS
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

// The even light indoors comes a little from one side, so that the faces of a box differ.
const vec3 InteriorSlant = vec3(0.16, 0.5, -0.24);
const float Knee = 0.9;

vec3 lightOn(vec3 n)
{
    vec3 depth = interiorExtents - abs(position + n * 0.05 - interiorCenter);
    float indoors = clamp(min(depth.x, min(depth.y, depth.z)) * 6.0 + 0.5, 0.0, 1.0);

    vec3 open = mix(skyBelow, skyAbove, n.y * 0.5 + 0.5 + n.x * 0.15) + sunlight * max(dot(n, towardsSun), 0.0);
    vec3 light = mix(open, mix(interiorBelow, interiorAbove, dot(n, InteriorSlant) + 0.5), indoors);

    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - position;
        float square = dot(toLamp, toLamp) + 0.01;
        float fade = max(1.0 - square * lampPlaces[i].w, 0.0);
        float facing = max(dot(n, toLamp) * inversesqrt(square) * 0.85 + 0.15, 0.0);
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
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = mix(texel, texture(picture, uv, Sharpening), textured);
#endif

    vec3 shade = color.rgb * texel.rgb;
#ifdef LAMPS
    shade = softened(shade * sqrt(lightOn(normalize(gl_FrontFacing ? normal : -normal))));
#endif
    shade += emission.rgb * texel.rgb * (1.0 - shade);

    float haze = max(distance(position, eye) - FogStart, 0.0);
    pixel = vec4(mix(shade, fog.rgb * texel.a, haze / (haze + FogHalfway)), texel.a) * color.a;
}
