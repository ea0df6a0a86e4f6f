uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColor;

out vec4 oColor;

void main()
{
    oColor = texture(uPicture, vUv) * vColor;
}
