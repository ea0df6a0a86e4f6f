uniform sampler2DMS uPicture;

out vec4 oColor;

// The mean of the pixel's samples, as a resolving copy takes it. SAMPLES is built in.
void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(uPicture, texel, i);
    oColor = sum / float(SAMPLES);
}
