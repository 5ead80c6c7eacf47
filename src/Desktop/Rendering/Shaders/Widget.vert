layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerColor;
layout(location = 2) in vec4 texelAndOffset;
layout(location = 3) in vec4 halfSizeRadiusFade;
layout(location = 4) in vec2 depthAndSweep;

uniform mat4 toClip;
uniform float atlasSide;

out vec4 color;
out vec2 uv;
out vec2 offset;
flat out vec4 outline;
flat out vec4 band;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    color = cornerColor;
    uv = texelAndOffset.xy / atlasSide;
    offset = texelAndOffset.zw;

    float radius = halfSizeRadiusFade.z;
    outline = vec4(halfSizeRadiusFade.xy - radius, radius, 1.0 / halfSizeRadiusFade.w);

    // The sweep ends at a line through the centre: its normal, and whether more than half a turn is covered.
    float sweep = depthAndSweep.y;
    vec2 normal = sweep < 1.0 ? -vec2(cos(sweep * 6.2831853), sin(sweep * 6.2831853)) : vec2(0.0);
    band = vec4(depthAndSweep.x, normal, sweep > 0.5 ? 1.0 : 0.0);
}
