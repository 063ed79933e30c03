#ifdef VERTEX
out vec3 ray;

// One triangle over the whole picture, as far away as can be.
void main() {
  vec2 corner = coverCorner();
  ray = viewForward + viewRight * corner.x + viewUp * corner.y;
  gl_Position = vec4(corner, 1, 1);
}
#else
in vec3 ray;
out vec4 pixel;

void main() {
  vec3 direction = normalize(ray);
  float height = max(direction.y, 0.0);
  vec3 color = airTowards(direction);

  float offSun = max(1.0 - dot(direction, toSun), 0.0);
  color += sqrt(sunLight) * (0.5 / (1.0 + offSun * 160.0) + saturate((0.0011 - offSun) * 6000.0)) * saturate(height * 30.0);

  // A layer of cloud overhead, thick parts shaded, lost in the haze towards the horizon.
  vec2 p = direction.xz / (height + 0.22) * 1.9 + time * vec2(0.012, 0.005) + 20.0;
  float density = noise(p) * 0.58 + noise(finer(p)) * 0.28 + noise(finer(finer(p))) * 0.14 + (cloudCover - 0.5) * 0.4;
  vec3 cloud = mix(cloudColor, mix(cloudColor, zenith, 0.25), smoothstep(0.62, 0.85, density));
  pixel = vec4(mix(color, cloud, smoothstep(0.56, 0.63, density) * smoothstep(0.02, 0.2, height) * 0.92), 1);
}
#endif
