float hash(vec2 cell) {
  vec2 mixed = fract(cell * vec2(0.3713, 0.2917) + vec2(0.137, 0.711)) * 41.0;
  return fract(mixed.x * mixed.y * 0.173 + mixed.x * 0.61 + mixed.y * 0.37);
}

// Smooth hills and hollows in 0..1, about one to a unit square.
float noise(vec2 p) {
  vec2 cell = floor(p), f = p - cell;
  f = f * f * (3.0 - 2.0 * f);
  return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}

// Turns and shrinks the plane, so that a second layer of noise does not line up with the first.
vec2 finer(vec2 p) { return mat2(1.7, 1.2, -1.2, 1.7) * p; }

