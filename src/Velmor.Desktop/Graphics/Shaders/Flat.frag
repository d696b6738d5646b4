// One program is compiled for each kind of shader, with its name defined. Plain is Unlit with nothing to tint by.
in vec2 vUv;
in vec4 vColor;

uniform sampler2D _MainTex;
uniform sampler2D _MaskTex;
uniform sampler2D _RareTex;
uniform vec4 _Color;
uniform float _Alpha;
uniform float _Ratio;
uniform float _FillAmount;
uniform float _Speed;
uniform float _Phase;
uniform float uTime;

out vec4 fragment;

const float Turn = 6.2831853;

vec4 premultiplied(vec4 color) {
    return vec4(color.rgb * color.a, color.a);
}

vec4 picture(vec2 uv) {
#if defined(Textured)
    return texture(_MainTex, uv);
#else
    return vec4(1.0);
#endif
}

vec4 tinted(vec4 color) {
    return color * vColor * premultiplied(_Color) * _Alpha;
}

float cycle() {
    return (uTime * _Speed + _Phase) * Turn;
}

void main() {
#if defined(Plain)
    fragment = picture(vUv) * vColor;
#elif defined(AddColor)
    vec4 base = picture(vUv);
    fragment = vec4(min(base.rgb + vColor.rgb / max(vColor.a, 0.001) * base.a, base.a), base.a) * vColor.a;
#elif defined(CardMask)
    vec4 art = picture(vUv) * texture(_MaskTex, vUv).a;
    vec4 frame = texture(_RareTex, vUv);
    fragment = tinted(frame + art * (1.0 - frame.a));
#elif defined(FadeAlpha)
    fragment = premultiplied(_Color) * _Ratio;
#elif defined(FadeCutOut)
    // The dark parts of the mask are covered first, behind a soft edge that has passed entirely at ratio 1.
    const float Edge = 0.1;
    float threshold = texture(_MaskTex, vUv).r;
    fragment = premultiplied(_Color) * smoothstep(threshold, threshold + Edge, _Ratio * (1.0 + Edge));
#elif defined(Gauge)
    fragment = tinted(picture(vUv)) * step(vUv.x, _FillAmount);
#elif defined(Glow)
    // Two crests of light run around the middle of the picture.
    vec2 outwards = vUv - 0.5;
    float crest = sin(2.0 * atan(outwards.y, outwards.x) - cycle() * 0.5);
    fragment = tinted(picture(vUv)) * (0.8 + 0.2 * crest) * vec4(1.0, 1.0, 1.0, 0.5);
#elif defined(Scatter)
    // The picture swells from three quarters of its size and fades, over and over.
    float progress = fract(cycle() / Turn);
    vec2 uv = (vUv - 0.5) / mix(0.75, 1.0, progress) + 0.5;
    fragment = tinted(picture(uv)) * sin(progress * Turn * 0.5);
#elif defined(Spin)
    float angle = cycle() * 0.25;
    fragment = tinted(picture(mat2(cos(angle), -sin(angle), sin(angle), cos(angle)) * (vUv - 0.5) + 0.5));
#else
    fragment = tinted(picture(vUv));
#endif

#if defined(Additive)
    fragment.a = 0.0;
#endif
}
