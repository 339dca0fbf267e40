// Four blended reads around each pixel. BRIGHT keeps only what is beyond white; ADD lays the result over a second picture,
// and ADD_SOFTENED over a second picture blurred as if it had been halved and then read at this size.
// WIDE halves twice at once; HAZE halves three and four times at once, and blurs and adds the two.
uniform sampler2D source;
uniform sampler2D second;
flat in vec4 settings[3];
#define REACH settings[0].xy
#define GAIN  settings[0].z
#define SECOND_PIXEL settings[1].xy

in vec2 uv;
out vec4 result;

// The light at a distance from a point, in pixels of the source.
vec4 read(vec2 at, vec2 offset)
{
    vec4 texel = texture(source, at + offset * REACH);
    texel.rgb *= texel.rgb;
#ifdef BRIGHT
    texel.rgb *= 0.03 * texel.rgb + 0.75 * texel.a;
#endif
    return texel;
}

vec4 fourAround(vec2 at, float reach)
{
    return 0.25 * (read(at, vec2(-reach, -reach)) + read(at, vec2(reach, -reach)) + read(at, vec2(-reach, reach))
        + read(at, vec2(reach, reach)));
}

// Two halvings, as two passes would take them: each blends four reads that lie between pixels, and squares square roots.
vec3 twoHalvings(vec2 at, float apart)
{
    vec3 light[25];
    for (int y = 0; y < 5; y++)
    {
        for (int x = 0; x < 5; x++)
            light[y * 5 + x] = read(at, vec2(x - 2, y - 2) * apart).rgb;
    }
    vec3 halved[16];
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            int corner = y * 5 + x;
            halved[y * 4 + x] = sqrt(0.25 * (light[corner] + light[corner + 1] + light[corner + 5] + light[corner + 6]));
        }
    }
    vec3 sum = vec3(0.0);
    for (int y = 0; y < 4; y += 2)
    {
        for (int x = 0; x < 4; x += 2)
        {
            int corner = y * 4 + x;
            vec3 between = 0.25 * (halved[corner] + halved[corner + 1] + halved[corner + 4] + halved[corner + 5]);
            sum += between * between;
        }
    }
    return 0.25 * sum;
}

void main()
{
#if defined(WIDE)
    result = vec4(twoHalvings(uv, 2.0), 1.0);
#elif defined(HAZE)
    // The source's third halving, on this picture's own pixels, and its fourth read as the one before would read it:
    // at 0.6 of its pixels, which are four of the source's, around each of them.
    const float FOURTH = 0.6 * 4.0;
    vec3 fourth = twoHalvings(uv + vec2(-FOURTH, -FOURTH) * REACH, 2.0) + twoHalvings(uv + vec2(FOURTH, -FOURTH) * REACH, 2.0)
        + twoHalvings(uv + vec2(-FOURTH, FOURTH) * REACH, 2.0) + twoHalvings(uv + vec2(FOURTH, FOURTH) * REACH, 2.0);
    result = fourAround(uv, 1.0) + vec4(0.25 * fourth, 0.0);
#else
    result = fourAround(uv, 1.0);
#endif
#ifdef ADD
    vec3 under = texture(second, uv).rgb;
    result.rgb += under * under;
#endif
#ifdef ADD_SOFTENED
    // A halving spreads each texel over four, and reading the half size back spreads it again, about as far as this.
    const float APART = 1.25;
    vec2 reach = APART * SECOND_PIXEL;
    vec3 a = texture(second, uv + vec2(-reach.x, -reach.y)).rgb, b = texture(second, uv + vec2(reach.x, -reach.y)).rgb;
    vec3 c = texture(second, uv + vec2(-reach.x, reach.y)).rgb, d = texture(second, uv + vec2(reach.x, reach.y)).rgb;
    result.rgb += 0.25 * (a * a + b * b + c * c + d * d);
#endif
    result.rgb = sqrt(result.rgb * GAIN);
}
