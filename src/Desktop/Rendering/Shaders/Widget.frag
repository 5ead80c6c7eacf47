uniform sampler2D atlas;

in vec4 color;
in vec2 uv;
in vec2 offset;
flat in vec4 outline;
flat in vec4 band;

out vec4 result;

void main()
{
#ifdef PLAIN
    result = color;
#else
    vec2 beyond = abs(offset) - outline.xy;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - outline.z + 0.5;

    // An edge fades within one pixel; a shadow trails off softly.
    float cover = clamp(1.0 - outside * outline.w, 0.0, 1.0);
    cover *= outline.w < 1.0 ? cover * cover : 1.0;
    cover *= clamp(outside + band.x, 0.0, 1.0);

    bool isRightHalf = offset.x >= 0.0;
    bool isBeforeHand = dot(offset, band.yz) >= 0.0;
    cover *= float(band.w > 0.5 ? isRightHalf || isBeforeHand : isRightHalf && isBeforeHand);

    result = color * cover;
    if (uv.x >= 0.0)
        result *= textureLod(atlas, uv, 0.0);
#endif
}
