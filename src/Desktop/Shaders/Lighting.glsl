#ifdef FRAGMENT
#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

// Each tap blends four texels by itself. Shadows fade out towards the edge of the map.
float sunReaching(vec3 at) {
#if SHADOW_TAPS == 2
  const vec2 taps[2] = vec2[](vec2(0.35, 0.35), vec2(-0.35, -0.35));
#else
  const vec2 taps[8] = vec2[](
    vec2(0.4, 0.7), vec2(-0.7, 0.4), vec2(-0.4, -0.7), vec2(0.7, -0.4), vec2(1.6, 0.6), vec2(-0.6, 1.6), vec2(-1.6, -0.6), vec2(0.6, -1.6));
#endif
  float sum = 0.0;
  for (int i = 0; i < SHADOW_TAPS; i++)
    sum += texture(shadowMap, vec3(at.xy + taps[i] * shadowTexel, at.z));
  vec3 fromMiddle = abs(at - 0.5);
  return mix(sum / float(SHADOW_TAPS), 1.0, saturate(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 5.0));
}
#else
float sunReaching(vec3 at) { return 1.0; }
#endif

vec3 lit(vec3 color, vec3 position, vec3 normal, vec3 toEye, vec3 shadowPoint, float gloss) {
  float facing = dot(normal, toSun);
  float sun = sunReaching(shadowPoint) * saturate(facing * 6.0);

  // A little light from the viewer keeps shapes readable in the shade.
  float headOn = saturate(dot(normal, toEye));
  vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.92 + 0.36 * headOn) + sunLight * (sun * (facing * 0.68 + 0.2));
  for (int i = 0; i < LAMPS; i++) {
    vec3 toLamp = lamps[i].place.xyz - position;
    float square = dot(toLamp, toLamp) + 0.01, reach = saturate(1.0 - square * lamps[i].place.w);
    light += lamps[i].light.rgb * (reach * reach * saturate(dot(normal, toLamp) * inversesqrt(square) * 0.7 + 0.3));
  }

  float highlight = saturate(dot(normal, normalize(toSun + toEye)));
  highlight /= 48.0 - 47.0 * highlight;
  float rim = (1.0 - headOn) * (1.0 - headOn);
  return color * sqrt(light) + gloss * (sunLight * (highlight * highlight * sun * 0.8) + horizon * (rim * rim * 0.4));
}
#endif

