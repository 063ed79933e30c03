#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;
uniform mat4 projection;
out vec2 point;
out vec4 tint;
flat out float inkEdge;

void main() {
  point = uv;
  tint = vec4(color.rgb * color.a, color.a);
  inkEdge = edge;
  gl_Position = toClipSpace(projection * vec4(position, 1));
}
#else
uniform sampler2D picture;
in vec2 point;
in vec4 tint;
flat in float inkEdge;
out vec4 pixel;

void main() {
#ifdef GLYPHS
  float field = texture(picture, point).a;
  pixel = tint * saturate((field - inkEdge) / max(length(vec2(dFdx(field), dFdy(field))), 1e-4) + 0.5);
#else
  pixel = tint * texture(picture, point, -0.5);
#endif
}
#endif
