#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 placement; // from the model to the sun's view

void main() { gl_Position = toClipSpace(placement * vec4(position, 1)); }
#else
void main() { }
#endif
