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
uniform vec3 uForward;
uniform vec3 uAmbient;
uniform vec4 _Color;
uniform vec4 _LightVec;
uniform vec4 _OutlineColor;
uniform vec4 _Emission;
uniform float _OutlineWidth;
uniform float _Alpha;

out vec2 vUv;
out vec4 vColor;
out float vDepth;
#if defined(Toon)
out vec3 vNormal;
out vec3 vToEye;
#endif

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
    vDepth = dot(position - uEye, uForward);
    gl_Position = uTransform * vec4(position, 1.0);
}
