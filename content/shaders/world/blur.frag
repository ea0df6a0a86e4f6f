uniform sampler2D uPicture;
uniform vec2 uStep;

in vec2 vUv;

out vec4 oColor;

// A bell curve over ten texels, read in pairs.
void main()
{
    oColor = textureLod(uPicture, vUv, 0.0) * 0.2
        + (textureLod(uPicture, vUv + uStep * 1.42, 0.0) + textureLod(uPicture, vUv - uStep * 1.42, 0.0)) * 0.3
        + (textureLod(uPicture, vUv + uStep * 3.3, 0.0) + textureLod(uPicture, vUv - uStep * 3.3, 0.0)) * 0.1;
}
