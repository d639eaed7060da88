in vec4 tint;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

out vec4 result;

// Like all that blends, the texture and the result are multiplied by their alpha.
void main()
{
  vec4 color = clamp(tint, 0.0, 1.0);
  result = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
  result *= texture(picture, uv);
#endif
}
