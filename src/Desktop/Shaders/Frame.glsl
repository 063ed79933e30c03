// Heads every shader. Colours are sRGB; lights are the squares of their colours.
struct Lamp {
  vec4 place; // position, 1 / range squared
  vec4 light;
};

layout(std140) uniform Frame {
  mat4 viewProjection;
  mat4 sunProjection;
  vec3 eye;
  float time;
  vec3 viewRight;
  vec3 viewUp;
  vec3 viewForward;
  vec3 toSun;
  vec3 sunLight;
  vec3 skyLight;
  vec3 groundLight;
  vec3 zenith;
  vec3 horizon;
  vec3 cloudColor;
  float cloudCover;
  float fogStart;
  float fogRate;
  float shadowTexel;
  float shadowTexelMetres;
  vec4 cutaway; // middle in pixels, 1 / radius squared, the depth nearer than which it cuts
  float cutawayFloor;
  float cutawayFigureDepth; // the subject's middle: other figures are cut up to it
  Lamp lamps[4];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
vec4 toClipSpace(vec4 projected) { return vec4(projected.xy, 2.0 * projected.z - projected.w, projected.w); }

// The colour of clear air in a direction: the sky, and the fog that far things fade into. It glows towards the sun.
vec3 airTowards(vec3 direction) {
  float height = max(direction.y, 0.0), facing = max(dot(direction, toSun), 0.0);
  facing *= facing;
  return mix(horizon + sunLight * (0.16 * facing * facing), zenith, 1.2 * height / (height + 0.2));
}

// The share of a thing's own colour that is left at a distance.
float clearness(float metres) {
  float left = 1.0 - saturate((metres - fogStart) * fogRate);
  return left * (0.6 + 0.4 * left);
}

#ifdef VERTEX
// A corner of one triangle that covers the whole target, for a draw of three vertices from no buffer.
vec2 coverCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#endif
