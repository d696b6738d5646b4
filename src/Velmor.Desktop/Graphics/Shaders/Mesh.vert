layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec3 aHullNormal;

uniform mat4 uTransform;
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform vec4 uTint;
uniform vec3 uEye;
uniform vec3 uAmbient;
uniform vec4 uFog; // mode, start, end, density
uniform vec4 _Color;
uniform vec4 _LightVec;
uniform vec4 _OutlineColor;
uniform vec4 _Emission;
uniform float _OutlineWidth;
uniform float _Alpha;

out vec2 vUv;
out vec4 vColor;
out float vFog;
#if defined(Toon)
out vec3 vNormal;
out vec3 vToEye;
#endif

float fogAt(float distance) {
    float thickness = uFog.w * distance;
    return uFog.x < 0.5 ? 0.0
        : uFog.x < 1.5 ? (distance - uFog.y) / max(uFog.z - uFog.y, 0.001)
        : 1.0 - exp(uFog.x < 2.5 ? -thickness : -thickness * thickness);
}

void main() {
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(uNormalMatrix) * aNormal);
    vec4 color = aColor * _Color * uTint;

#if defined(Outline)
    // The outline is the inside of a slightly larger copy, which grows with the model.
    float scale = pow(abs(determinant(mat3(uModel))), 1.0 / 3.0);
    position += normalize(mat3(uNormalMatrix) * aHullNormal) * _OutlineWidth * scale;
    color = vec4(_OutlineColor.rgb, color.a);
#elif defined(Lit)
    float light = dot(normal, normalize(_LightVec.xyz)) * 0.5 + 0.5;
    color.rgb = color.rgb * uAmbient * mix(0.4, 1.1, light) + _Emission.rgb;
#elif defined(Toon)
    vNormal = normal;
    vToEye = uEye - position;
#endif

    float alpha = color.a * _Alpha;
    vColor = vec4(color.rgb * alpha, alpha);
    vUv = aUv;
    vFog = fogAt(distance(position, uEye));
    gl_Position = uTransform * vec4(position, 1.0);
}
