#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 shapeNumber;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;
out vec2 corner;
flat out vec4 ink;
flat out int shape;

void main() {
  corner = uv;
  ink = vec4(color.rgb, 1.0 - glow) * (color.a * clearness(distance(position, eye)));
  shape = int(shapeNumber.x + 0.5);
  gl_Position = toClipSpace(viewProjection * vec4(position, 1));
}
#else
in vec2 corner;
flat in vec4 ink;
flat in int shape;
out vec4 pixel;

const int Puff = 0, Soft = 1, Sparkle = 2, Star = 3, Square = 4, Ring = 5, Heart = 6;

// Positive inside the shape, and roughly the distance to its edge.
float inside(vec2 p, float radius) {
  vec2 folded = abs(p);
  float most = max(folded.x, folded.y), least = min(folded.x, folded.y);
  if (shape <= Soft)
    return 1.0 - radius;
  if (shape == Sparkle)
    return min(0.05 - most * least - 0.055 * most, 0.2) * 5.0;
  if (shape == Square)
    return min(0.8 - folded.x, 0.6 - folded.y);
  if (shape == Ring)
    return 0.07 - abs(radius - 0.9);
  if (shape == Heart)
    return 0.72 - length(vec2(p.x * 0.85, p.y + 0.25 - 0.6 * sqrt(folded.x + 0.01)));
  if (shape == Star) {
    // Folded onto one of the five points.
    const vec2 first = vec2(0.809, -0.588), second = vec2(-0.809, -0.588);
    p.x = folded.x;
    p -= 2.0 * max(dot(first, p), 0.0) * first;
    p -= 2.0 * max(dot(second, p), 0.0) * second;
    return (0.95 - p.y) * 0.48 - abs(p.x) * 0.88;
  }
  return min(0.85 - most, 0.3 - least);
}

void main() {
  float radius = length(corner), depth = inside(corner, radius);
  float cover = shape == Soft ? smoothstep(0.0, 1.0, depth) : saturate(depth / (fwidth(depth) + 0.03));

  // A puff is a ball lit from above.
  float shade = shape == Puff ? 0.95 + 0.1 * corner.y : 1.0;
  pixel = vec4(ink.rgb * shade, ink.a) * cover;
}
#endif
