in vec2 vUv;
in vec4 vColor;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#ifdef UNTEXTURED
    oColor = vColor;
#else
    oColor = texture(uTexture, vUv) * vColor;
#endif
}
