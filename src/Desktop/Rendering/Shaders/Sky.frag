in vec3 sight;

uniform vec3 towardsSun;
uniform vec4 zenith;
uniform vec4 horizon;
uniform vec4 glow;
uniform vec4 cloud;
uniform float stars;
uniform float drift;

out vec4 pixel;

float scatter(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.1372, 0.2819) + 0.31) * 47.0;
    return fract(mixed.x * mixed.y * (mixed.x + mixed.y) * 0.173);
}

float noise(vec2 point)
{
    vec2 cell = floor(point);
    vec2 within = smoothstep(0.0, 1.0, point - cell);
    return mix(
        mix(scatter(cell), scatter(cell + vec2(1.0, 0.0)), within.x),
        mix(scatter(cell + vec2(0.0, 1.0)), scatter(cell + 1.0), within.x),
        within.y);
}

// The dome is cut into cells, of which a few hold a star.
float starlight(vec3 direction)
{
    vec2 point = direction.xz / (1.0 + abs(direction.y)) * 60.0;
    vec2 cell = floor(point);
    vec2 star = 0.2 + 0.6 * vec2(scatter(cell + 17.0), scatter(cell.yx - 5.0));
    return smoothstep(0.86, 1.0, scatter(cell)) * (1.0 - smoothstep(0.03, 0.13, distance(point - cell, star)));
}

void main()
{
    vec3 direction = normalize(sight);
    float height = max(direction.y, 0.0);
    float lowness = (1.0 - height) * (1.0 - height);
    lowness *= 1.0 - height * 0.6;

    float sunward = dot(direction, towardsSun) * 0.5 + 0.5;
    float halo = sunward * sunward * sunward;
    vec3 sky = mix(zenith.rgb, horizon.rgb, lowness);
    sky += glow.rgb * halo * (lowness + 0.5 * halo * halo) * (1.0 - sky * 0.6);
    sky += vec3(1.0, 0.95, 0.8) * smoothstep(0.99965, 0.9998, sunward);
    sky += starlight(direction) * stars * (1.0 - lowness);

    vec2 overhead = direction.xz / (height + 0.22) * vec2(1.3, 1.9) + vec2(drift, 3.0);
    float density = noise(overhead) * 0.62 + noise(overhead * 2.3 + 7.0) * 0.26 + noise(overhead * 5.7) * 0.12;
    float cover = smoothstep(0.54, 0.7, density) * smoothstep(0.0, 0.2, height);
    vec3 vapour = mix(cloud.rgb + glow.rgb * halo * 0.4, zenith.rgb, 0.22 * smoothstep(0.66, 0.9, density));

    // A little noise hides the bands of a slow gradient.
    pixel = vec4(mix(sky, vapour, cover * 0.9) + (scatter(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
