layout(location = 0) in vec2 corner;

uniform vec3 ahead, right, up;

out vec3 ray;

void main()
{
  ray = ahead + right * corner.x + up * corner.y;
  gl_Position = vec4(corner, 1.0, 1.0);
}
