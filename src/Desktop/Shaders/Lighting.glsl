#ifdef VERTEX
// Looked up a little off the surface, which keeps it from shadowing itself. The sun's view is flat, so this point may be
// passed on from the corners as it is: a pixel then pays for three values instead of a matrix.
vec3 shadowPointAt(vec3 position, vec3 offNormal) {
  vec4 sunward = sunProjection * vec4(position + offNormal * (1.2 * shadowTexelMetres), 1);
  return sunward.xyz * vec3(0.5, 0.5, 1) + vec3(0.5, 0.5, -1e-4);
}
#else
uniform sampler2DShadow shadowMap;

// Each tap blends four texels by itself. Shadows fade out towards the edge of the map.
float sunReaching(vec3 at) {
#if FINE
  const vec2 taps[8] = vec2[](
    vec2(0.4, 0.7), vec2(-0.7, 0.4), vec2(-0.4, -0.7), vec2(0.7, -0.4),
    vec2(1.6, 0.6), vec2(-0.6, 1.6), vec2(-1.6, -0.6), vec2(0.6, -1.6));
  float sun = 0.0;
  for (int i = 0; i < 8; i++)
    sun += texture(shadowMap, vec3(at.xy + taps[i] * shadowTexel, at.z)) / 8.0;
#else
  // Four taps for the price of one: each pixel of a two-by-two block takes its own, and derivatives share them out.
  vec2 corner = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
  float sun = texture(shadowMap, vec3(at.xy + corner * shadowTexel, at.z));
  sun -= dFdx(sun) * corner.x;
  sun = saturate(sun - dFdy(sun) * corner.y);
#endif
  vec3 fromMiddle = abs(at - 0.5);
  return mix(sun, 1.0, saturate(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 5.0));
}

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

  float highlight = saturate(2.0 * facing * headOn - dot(toSun, toEye));
  highlight /= 12.0 - 11.0 * highlight;
  float rim = (1.0 - headOn) * (1.0 - headOn);
  return color * sqrt(light) + gloss * (sunLight * (highlight * highlight * sun * 0.8) + horizon * (rim * rim * 0.4));
}
#endif

