in vec3 place;
in vec3 facing;
in vec2 uv;
in vec4 tint;
flat in vec4 glow;

uniform sampler2D picture;

out vec4 result;

#ifdef LIT
const float Gamma = 2.2;

// How far a point is lifted off its surface before it is looked up, in texels, so that it does not shade itself.
const float ShadowLift = 1.3;

// The last share of the shadows' reach, over which they fade out.
const float ShadowFade = 0.12;

uniform vec3 eye, toSun, sunLight, ambientAbove, ambientBelow, hazeColor;
uniform float hazeStart, hazePerUnit;

uniform sampler2DShadow shadowMap;
uniform vec2 shadowMapSize;
uniform mat4 worldToSun;
uniform vec3 sliceEnds;

// For each slice of the view, the offset and the scale that take the sun's space to texels and to depth.
uniform vec3 tiles[3];
uniform vec2 tileDepths[3];

// A tent filter three texels wide, from four smoothed lookups.
float filteredShadow(vec2 texel, float depth)
{
  vec2 corner = floor(texel + 0.5);
  vec2 part = texel + 0.5 - corner;
  vec2 lowWeight = 3.0 - 2.0 * part;
  vec2 highWeight = 1.0 + 2.0 * part;
  vec2 low = (corner - 1.5 + (2.0 - part) / lowWeight) / shadowMapSize;
  vec2 high = (corner + 0.5 + part / highWeight) / shadowMapSize;
  return (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low, depth))
    + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, depth))
    + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, depth))
    + highWeight.x * highWeight.y * texture(shadowMap, vec3(high, depth))) / 16.0;
}

// The share of the sunlight that reaches this point.
float sunShare(vec3 normal)
{
  float depth = 1.0 / gl_FragCoord.w;
  vec3 tile = depth < sliceEnds.x ? tiles[0] : depth < sliceEnds.y ? tiles[1] : tiles[2];
  vec2 range = depth < sliceEnds.x ? tileDepths[0] : depth < sliceEnds.y ? tileDepths[1] : tileDepths[2];

  vec3 seen = mat3(worldToSun) * (place + normal * (ShadowLift / tile.z));
  float share = filteredShadow(tile.xy + seen.xy * tile.z, range.x + seen.z * range.y);
  return mix(1.0, share, clamp((1.0 - depth / sliceEnds.z) / ShadowFade, 0.0, 1.0));
}

vec3 lit(vec3 color)
{
  vec3 normal = facing * inversesqrt(max(dot(facing, facing), 1e-8)) * (gl_FrontFacing ? 1.0 : -1.0);
  float range = distance(eye, place);
  float slant = max(dot(normal, toSun), 0.0);
  vec3 sun = sunLight * sunShare(normal);
  vec3 light = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) + sun * slant;

  // The glossier, the smaller and brighter the highlight. The fraction is a cheap likeness of a power.
  float gloss = glow.a;
  float aligned = max(dot(normal, normalize((eye - place) / range + toSun)), 0.0);
  float spot = aligned / (mix(5.0, 22.0, gloss) * (1.0 - aligned) + aligned);
  spot *= spot;
  float highlight = spot * spot * gloss * min(slant * 4.0, 1.0);

  // Lighting in linear colour and encoding again comes to multiplying by the encoded light. What is added to that
  // is added in squares, which are near enough to linear.
  color *= pow(light, vec3(1.0 / Gamma));
  color = sqrt(color * color + sun * highlight + glow.rgb * glow.rgb);

  float haze = clamp((range - hazeStart) * hazePerUnit, 0.0, 1.0);
  return mix(min(color, 1.0), hazeColor, haze * (2.0 - haze));
}
#endif

void main()
{
  // At a triangle's edge anti-aliasing reads its colours from beyond their range.
  vec4 color = clamp(tint, 0.0, 1.0);

#if defined(TEXTURED) && defined(BLENDED)
  vec4 texel = texture(picture, uv);
  color *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#elif defined(TEXTURED)
  color.rgb *= texture(picture, uv).rgb;
#endif

#ifdef LIT
  color.rgb = lit(color.rgb);
#else
  color.rgb = min(sqrt(color.rgb * color.rgb + glow.rgb * glow.rgb), 1.0);
#endif

#ifdef BLENDED
  result = vec4(color.rgb * color.a, color.a);
#else
  result = vec4(color.rgb, 1.0);
#endif
}
