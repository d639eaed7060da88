// The sine of the angle above the horizon at which the sky has its full colour.
const float FullHeight = 0.34;

in vec3 ray;

uniform vec4 horizon, skyTop;

out vec4 result;

void main()
{
  float height = clamp(normalize(ray).y / FullHeight, 0.0, 1.0);
  result = vec4(mix(horizon.rgb, skyTop.rgb, height * (1.0 + height - height * height)), 1.0);
}
