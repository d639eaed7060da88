layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 emissionAndGloss;

uniform mat4 worldToClip;

out vec3 place;
out vec3 facing;
out vec2 uv;
out vec4 tint;
flat out vec4 glow;

void main()
{
  gl_Position = worldToClip * vec4(position, 1.0);
  place = position;
  facing = normal;
  uv = texturePoint;
  tint = color;
  glow = emissionAndGloss;
}
