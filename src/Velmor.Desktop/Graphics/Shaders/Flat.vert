// Quads of canvases, sprites and particles. Pictures carry premultiplied alpha, and so does vColor.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uTransform;
uniform mat4 uModel; // the space in which _Offset is measured
uniform vec4 _Offset;

out vec2 vUv;
out vec4 vColor;

void main() {
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
#if defined(Glow) || defined(Scatter) || defined(Spin)
    gl_Position = uTransform * vec4(aPosition + mat3(uModel) * _Offset.xyz, 1.0);
#else
    gl_Position = uTransform * vec4(aPosition, 1.0);
#endif
}
