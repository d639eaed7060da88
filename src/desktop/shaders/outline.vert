layout(location = 0) in vec3 position;
layout(location = 1) in vec3 push;
layout(location = 3) in vec4 color;

uniform mat4 worldToClip;

// The world units that one screen unit covers at a depth of 1.
uniform float unitAtDepthOne;

out vec4 tint;

void main()
{
  vec4 seen = worldToClip * vec4(position, 1.0);
  gl_Position = seen + worldToClip * vec4(push * unitAtDepthOne * max(seen.w, 0.0), 0.0);
  tint = color;
}
