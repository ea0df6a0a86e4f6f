uniform sampler2D uPicture;

in vec2 vUv;

out vec4 oColor;

// Between the smaller picture's texels, as a smooth copy blends them.
void main()
{
    oColor = textureLod(uPicture, vUv, 0.0);
}
