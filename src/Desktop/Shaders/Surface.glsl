uniform mat4 world;
uniform vec4 tint;
uniform vec4 accent;
uniform vec4 placement; // pattern offset, repeats per metre, flutter
uniform vec4 finish;    // gloss, emission, 1 if opaque, 0 if additive
uniform float haze;     // the share of its distance that the fog counts
uniform float effect;   // how far a dissolve has got, or the height of a fill
uniform float faded;    // the share of its pixels left out in a dither

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;
#define passed out
#else
#define passed in
#endif

// Sampled inside the triangle, so that thin bevels do not sparkle under multisampling.
#if FINE
#define inside centroid
#else
#define inside
#endif

passed vec3 worldPosition;
inside passed vec3 worldNormal;
inside passed vec4 baseColor;
inside passed float emission;
passed vec2 patternPoint;
#if LIT
passed vec3 shadowPoint;
#endif

#ifdef VERTEX
void main() {
  worldPosition = (world * vec4(position, 1)).xyz;
  worldNormal = normalize(mat3(world) * normal);
#if defined(PATTERN_NONE) || defined(PATTERN_BANDS)
  float phase = fract(time * 0.7 - dot(worldPosition, vec3(0.31, 0.13, 0.27))) * 2.0 - 1.0;
  worldPosition += vec3(0.7, 0.3, -0.7) * (placement.w * uv.x * 4.0 * phase * (1.0 - abs(phase)));
#endif
  baseColor = color * tint;
  emission = max(glow, finish.y);
  patternPoint = uv * placement.z + placement.xy;
#if LIT
  shadowPoint = shadowPointAt(worldPosition, worldNormal);
#endif
  gl_Position = toClipSpace(viewProjection * vec4(worldPosition, 1));
}
#else
out vec4 pixel;

// The same dither as the cut's rim, in four steps.
float ditherStep() {
  return fract(dot(gl_FragCoord.xy, vec2(0.5, 0.75)));
}

#if CUT
// Whatever stands between the camera and its subject is left out around it: wholly in the middle, in a dither at the rim.
void cutAway() {
  vec2 offCentre = gl_FragCoord.xy - cutaway.xy;
  float dither = ditherStep();
#if CUT == 2
  float depth = cutawayFigureDepth;
#else
  float depth = cutaway.w;
#endif
  if (dot(offCentre, offCentre) * cutaway.z < 0.55 + 0.6 * dither && gl_FragCoord.z < depth && worldPosition.y > cutawayFloor)
    discard;
}
#endif

void main() {
#if CUT
  cutAway();
#endif
#if FADED
  if (ditherStep() < faded)
    discard;
#endif
  vec3 toEye = eye - worldPosition;
  float nearness = inversesqrt(dot(toEye, toEye));
  toEye *= nearness;
  vec3 normal = normalize(worldNormal);
  vec4 color = pattern(baseColor, accent, patternPoint);
  float shine = emission;

#if defined(EFFECT_DISSOLVE)
  float left = 0.08 + 0.9 * noise(worldPosition.xy * 7.0 + worldPosition.z * vec2(5.3, 4.1)) - effect;
  if (left < 0.0)
    discard;
  float edge = step(left, 0.08);
  color.rgb = mix(color.rgb, accent.rgb, edge);
  shine = max(shine, edge);
#elif defined(EFFECT_HOLOGRAM)
  float outline = 1.0 - abs(dot(normal, toEye));
  float scan = abs(fract(worldPosition.y * 7.0 - time * 1.5) - 0.5);
  color = vec4(mix(tint.rgb, vec3(1), outline * outline * 0.7), tint.a * saturate(0.15 + outline * 0.8 + scan * 0.35));
#elif defined(EFFECT_FILL)
  color = mix(color, accent, step(effect, worldPosition.y));
#endif

  vec3 shown = color.rgb;
#if LIT
  shown = mix(lit(shown, worldPosition, normal, toEye, shadowPoint, finish.x), shown, shine);
#endif
  float alpha = max(color.a, finish.z);
  pixel = vec4(mix(airTowards(-toEye) * finish.w, shown, clearness(haze / nearness)) * alpha, alpha * finish.w);
}
#endif
