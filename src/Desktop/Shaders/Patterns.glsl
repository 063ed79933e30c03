#ifdef FRAGMENT
// Each pattern takes a point in repeats and how many repeats a pixel covers, so that it can fade out before it flickers.

// How much of a pixel lies on the lines of a width that run through the whole numbers.
float lines(float x, float width, float pixel) {
  float away = 0.5 - abs(fract(x) - 0.5);
  return mix(saturate((width * 0.5 - away) / pixel + 0.5), width, saturate((pixel - width * 0.5) * 2.5));
}

float grid(vec2 p, float width, vec2 pixel) { return max(lines(p.x, width, pixel.x), lines(p.y, width, pixel.y)); }

// 1 while a detail of this size can still be made out.
float visible(float size, vec2 pixel) { return saturate(1.5 - max(pixel.x, pixel.y) / size); }

float checker(vec2 p, vec2 pixel) {
  float across = lines(p.x * 0.5 - 0.25, 0.5, pixel.x * 0.5), along = lines(p.y * 0.5 - 0.25, 0.5, pixel.y * 0.5);
  return across + along - 2.0 * across * along;
}

vec4 shaded(vec4 color, float amount) { return vec4(color.rgb * (1.0 + amount * vec3(0.9, 1.0, 1.05)), color.a); }

vec4 pattern(vec4 base, vec4 accent, vec2 p) {
  vec2 pixel = fwidth(p) + 1e-5;
#if defined(PATTERN_PLANKS)
  float row = floor(p.y), along = p.x / 6.0 + hash(vec2(row, 3));
  float tone = (hash(vec2(floor(along), row)) - 0.5) * visible(0.6, pixel);
  float grain = lines(p.y * 3.0 + abs(fract(along * 2.0) - 0.5) * 0.9 + tone * 5.0, 0.2, pixel.y * 5.0 + 0.15);
  float gap = max(lines(p.y, 0.06, pixel.y), lines(along, 0.008, pixel.x / 6.0));
  return shaded(base, tone * 0.13 - grain * 0.045 - gap * 0.36 + 0.03);
#elif defined(PATTERN_PLATES)
  vec2 toRivet = abs(fract(p) - 0.5) - 0.41;
  float rivet = saturate((0.024 - length(toRivet)) / max(pixel.x, pixel.y) + 0.5) * visible(0.04, pixel);
  float tone = (hash(floor(p)) - 0.5) * visible(0.6, pixel);
  return shaded(base, tone * 0.1 + grid(p, 0.06, pixel) * 0.12 - grid(p, 0.022, pixel) * 0.45 + rivet * 0.25);
#elif defined(PATTERN_BRICKS)
  float row = floor(p.y), along = (p.x + row) * 0.5;
  float tone = (hash(vec2(floor(along), row)) - 0.5) * visible(0.6, pixel);
  return mix(shaded(base, tone * 0.16), accent, 0.7 * max(lines(p.y, 0.08, pixel.y), lines(along, 0.04, pixel.x * 0.5)));
#elif defined(PATTERN_CONCRETE)
  float tone = (hash(floor(p)) - 0.5) * visible(0.6, pixel);
  float stain = smoothstep(0.55, 0.65, noise(finer(p) * 1.6)) * visible(0.2, pixel);
  return shaded(base, tone * 0.07 - stain * 0.03 - grid(p, 0.015, pixel) * 0.25);
#elif defined(PATTERN_CORRUGATED)
  return shaded(base, lines(p.x, 0.2, pixel.x + 0.06) * 0.13 - lines(p.x + 0.45, 0.3, pixel.x + 0.06) * 0.2);
#elif defined(PATTERN_GRATE)
  return mix(accent, base, 1.0 - (1.0 - lines(p.x, 0.36, pixel.x)) * (1.0 - lines(p.y, 0.36, pixel.y)));
#elif defined(PATTERN_TILES)
  return shaded(mix(base, accent, checker(p, pixel)), grid(p, 0.035, pixel) * -0.16);
#elif defined(PATTERN_GRASS)
  float tufts = smoothstep(0.6, 0.68, noise(finer(p) * 2.0)) * visible(0.2, pixel);
  return shaded(base, checker(p, pixel) * 0.07 + tufts * 0.05 - 0.04);
#elif defined(PATTERN_STRIPES)
  return mix(base, accent, lines(p.x + p.y, 0.5, pixel.x + pixel.y));
#elif defined(PATTERN_BANDS)
  return mix(base, accent, lines(p.x, 0.5, pixel.x));
#elif defined(PATTERN_CHECKER)
  return mix(base, accent, checker(p, pixel));
#elif defined(PATTERN_CHEVRONS)
  return mix(base, accent, lines(p.y + abs(fract(p.x) - 0.5) * 0.8, 0.26, pixel.x + pixel.y));
#elif defined(PATTERN_ARROWS)
  return mix(base, accent, lines(p.x + abs(fract(p.y) - 0.5), 0.4, pixel.x + pixel.y));
#elif defined(PATTERN_PANES)
  float streak = lines((p.x + p.y) * 0.7 + 0.3, 0.14, pixel.x + pixel.y + 0.02);
  return mix(base + streak * 0.1, accent, grid(p, 0.05, pixel));
#elif defined(PATTERN_WINDOWS)
  float pane = lines(p.x - 0.5, 0.42, pixel.x) * lines(p.y - 0.55, 0.5, pixel.y);
  return mix(base, mix(shaded(base, -0.4), accent, mix(0.7, step(0.3, hash(floor(p))), visible(0.6, pixel))), pane);
#elif defined(PATTERN_WATER)
  float swell = noise(p * 0.45 + time * vec2(0.05, 0.03)), ripple = noise(finer(p) - time * vec2(0.2, 0.3) + swell * 2.0);
  float height = swell * 0.45 + ripple * 0.55, soft = 0.008 + fwidth(height);
  float crest = saturate(1.4 - abs(height - 0.6) / soft) * saturate(ripple * 4.0 - 2.0) * visible(0.08, pixel);
  float shallow = saturate((height - 0.6) / soft + 0.5) * 0.1 + saturate((height - 0.4) / soft + 0.5) * 0.06;
  return mix(base, accent, swell * 0.08 + mix(0.06, shallow + crest * 0.6, visible(0.4, pixel)));
#elif defined(PATTERN_MOLTEN)
  float flow = noise(p * 0.8 + time * vec2(0.04, 0.06)) * 0.6 + noise(finer(p) * 1.2 - time * vec2(0.1, 0.06)) * 0.4;
  float soft = 0.008 + fwidth(flow), detail = visible(0.35, pixel);
  vec4 hot = mix(base, accent, mix(0.2, smoothstep(0.48, 0.2, flow) * 0.7 + saturate((0.3 - flow) / soft) * 0.25, detail));
  vec3 crust = base.r * mix(vec3(0.7, 0.17, 0.13), vec3(0.4, 0.13, 0.18), saturate((flow - 0.58) / soft));
  return vec4(mix(hot.rgb, crust, mix(0.45, saturate((flow - 0.5) / soft), detail)), hot.a);
#elif defined(PATTERN_CLOUDS)
  vec2 drifted = p + time * vec2(0.03, 0.015);
  float billows = noise(drifted * 0.6) * 0.5 + noise(finer(drifted) * 0.8) * 0.33 + noise(finer(finer(drifted))) * 0.17;
  float soft = 0.02 + fwidth(billows);
  float tiers = saturate((billows - 0.36) / soft) + saturate((billows - 0.49) / soft) + saturate((billows - 0.62) / soft);
  return mix(base, accent, mix(0.55, billows * 0.55 + tiers * 0.18, visible(0.5, pixel)));
#else
  return base;
#endif
}
#endif

