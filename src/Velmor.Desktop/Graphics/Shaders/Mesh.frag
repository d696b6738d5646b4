// One program is compiled for each kind of shader, with its name defined; Textured is defined when there is a picture.
in vec2 vUv;
in vec4 vColor;
in float vDepth;

uniform sampler2D _MainTex;
uniform vec3 uFogColor;
uniform vec3 uFog; // start, end, density

out vec4 fragment;

#if defined(Toon)
in vec3 vNormal;
in vec3 vToEye;

uniform vec4 _LightVec;
uniform vec4 _EdgeVec;
uniform vec4 _ShadeColor;
uniform vec4 _RimColor;
uniform vec4 _Emission;

// Two tones, and a rim of light on the side that _EdgeVec points to.
vec3 toon(vec4 color) {
    vec3 normal = normalize(vNormal);
    float lit = smoothstep(0.02, 0.1, dot(normal, normalize(_LightVec.xyz)));
    float grazing = 1.0 - dot(normal, normalize(vToEye));
    float rim = smoothstep(0.42, 0.5, grazing * dot(normal, _EdgeVec.xyz));
    vec3 light = _RimColor.rgb * _RimColor.a * rim + _Emission.rgb;
    return color.rgb * mix(_ShadeColor.rgb, vec3(1.0), lit) + light * color.a;
}
#endif

float fogAmount() {
#if defined(LinearFog)
    return clamp((vDepth - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0);
#elif defined(ExponentialFog)
    return 1.0 - exp(-uFog.z * vDepth);
#elif defined(SquaredFog)
    return 1.0 - exp(-uFog.z * vDepth * uFog.z * vDepth);
#else
    return 0.0;
#endif
}

void main() {
    vec4 color = vColor;
#if defined(Textured)
    color *= texture(_MainTex, vUv);
#endif
#if defined(Toon)
    color.rgb = toon(color);
#endif

    float fog = fogAmount();
#if defined(Additive)
    fragment = vec4(color.rgb * (1.0 - fog), 0.0);
#else
    fragment = vec4(mix(color.rgb, uFogColor * color.a, fog), color.a);
#endif
}
