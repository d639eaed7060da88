// Light is worked out here, for full sun and for full shade, as pixels are dear on a software rasteriser.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 emissionAndGloss;

uniform mat4 worldToClip;

out vec4 inSun;
out vec2 uv;
flat out vec4 glow;

#ifdef LIT
const float Gamma = 2.2;

uniform vec3 eye, sunLight, ambientAbove, ambientBelow;
uniform float hazeStart, hazePerUnit;
uniform bool isTwoSided;

// Sunlight travels along +z in the sun's space.
uniform mat4 worldToSun;

out vec3 inShade;
out float hazeShare;

// In the sun's space.
out vec3 facing, toEye;
#ifdef SHADOWED
out vec3 place;
#endif

// Lighting a linear colour and encoding it again comes to multiplying by the encoded light.
vec3 under(vec3 light)
{
  return color.rgb * pow(light, vec3(1.0 / Gamma));
}
#endif

void main()
{
  gl_Position = worldToClip * vec4(position, 1.0);
  inSun = color;
  uv = texturePoint;
  glow = emissionAndGloss;

#ifdef LIT
  vec3 outward = isTwoSided && dot(normal, eye - position) < 0.0 ? -normal : normal;
#ifdef SHADOWED
  place = mat3(worldToSun) * position;
#endif
  facing = mat3(worldToSun) * outward;
  toEye = mat3(worldToSun) * (eye - position);
  hazeShare = (gl_Position.w - hazeStart) * hazePerUnit;

  vec3 ambient = mix(ambientBelow, ambientAbove, outward.y * 0.5 + 0.5);
  inShade = under(ambient);
  inSun.rgb = under(ambient + sunLight * max(-facing.z, 0.0));
#endif
}
