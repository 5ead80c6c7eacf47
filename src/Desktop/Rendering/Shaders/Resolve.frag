uniform sampler2DMS picture;

out vec4 color;

// Each pixel of the window is the mean of its samples, as a copy of the whole would make it.
void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    color = 0.25 * (texelFetch(picture, texel, 0) + texelFetch(picture, texel, 1)
        + texelFetch(picture, texel, 2) + texelFetch(picture, texel, 3));
}
