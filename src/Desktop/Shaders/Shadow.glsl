#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 world;

void main() { gl_Position = toClipSpace(sunProjection * (world * vec4(position, 1))); }
#else
void main() { }
#endif
