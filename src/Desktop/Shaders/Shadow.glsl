#ifdef COPY
#ifdef VERTEX
void main() { gl_Position = vec4(coverCorner(), 0, 1); }
#else
uniform sampler2D still;

void main() { gl_FragDepth = texelFetch(still, ivec2(gl_FragCoord.xy), 0).r; }
#endif
#elif defined(VERTEX)
layout(location = 0) in vec3 position;
uniform mat4 placement; // from the model to the sun's view

void main() { gl_Position = toClipSpace(placement * vec4(position, 1)); }
#else
void main() { }
#endif
