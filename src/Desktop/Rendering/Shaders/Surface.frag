centroid in vec4 color;
in vec4 detail;

uniform sampler2D picture;
uniform vec4 fog;

out vec4 pixel;

// Print on a shelf is seen at a slant, where the mipmap that the hardware picks is needlessly blurred.
const float Sharpening = -0.7;

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = mix(texel, texture(picture, detail.xy, Sharpening), step(0.5, detail.z));
#endif
    pixel = vec4(mix(color.rgb * texel.rgb, fog.rgb * texel.a, clamp(detail.w, 0.0, 1.0)), texel.a) * color.a;
}
