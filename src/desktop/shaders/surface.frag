in vec4 inSun;
in vec2 uv;
flat in vec4 glow;

uniform sampler2D picture;

out vec4 result;

#ifdef LIT
in vec3 inShade, facing, toEye;
in float hazeShare;

uniform vec3 sunLight, hazeColor;

#ifdef SHADOWED
// How far a point is lifted off its surface before it is looked up, in texels, so that it does not shade itself.
const float ShadowLift = 1.3;

// The last share of the shadows' reach, over which they fade out.
const float ShadowFade = 0.12;

in vec3 place;

uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;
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
  vec2 low = (corner - 1.5 + (2.0 - part) / lowWeight) * shadowTexel;
  vec2 high = (corner + 0.5 + part / highWeight) * shadowTexel;
  return (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low, depth))
    + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, depth))
    + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, depth))
    + highWeight.x * highWeight.y * texture(shadowMap, vec3(high, depth))) / 16.0;
}

// The share of the sunlight that reaches this point.
float sunShare()
{
  float depth = 1.0 / gl_FragCoord.w;
  vec3 tile = depth < sliceEnds.x ? tiles[0] : depth < sliceEnds.y ? tiles[1] : tiles[2];
  vec2 range = depth < sliceEnds.x ? tileDepths[0] : depth < sliceEnds.y ? tileDepths[1] : tileDepths[2];

  vec3 lifted = place + facing * (ShadowLift / tile.z);
  float share = filteredShadow(tile.xy + lifted.xy * tile.z, range.x + lifted.z * range.y);
  return mix(1.0, share, clamp((1.0 - depth / sliceEnds.z) / ShadowFade, 0.0, 1.0));
}
#endif

// The glossier, the smaller and brighter. The fraction is a cheap likeness of a power.
float highlight(float gloss)
{
  vec3 halfway = toEye - vec3(0.0, 0.0, length(toEye));
  float lengthsSquared = dot(facing, facing) * dot(halfway, halfway);
  float aligned = clamp(dot(facing, halfway) * inversesqrt(lengthsSquared + 1e-12), 0.0, 1.0);
  float spot = aligned / (mix(5.0, 22.0, gloss) * (1.0 - aligned) + aligned);
  spot *= spot;
  return spot * spot * gloss * clamp(-4.0 * facing.z, 0.0, 1.0);
}
#endif

void main()
{
  vec4 color = inSun;

  // Light that is added is added in squares, which are near enough to linear colour.
  vec3 added = glow.rgb * glow.rgb;

#ifdef LIT
#ifdef SHADOWED
  float sun = sunShare();
#else
  // Drawn apart only where shadows have faded out or the sun does not shine.
  float sun = 1.0;
#endif
  color.rgb = mix(inShade, inSun.rgb, sun);
  added += sunLight * sun * highlight(glow.a);
#endif

#if defined(TEXTURED) && defined(BLENDED)
  vec4 texel = texture(picture, uv);
  color *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#elif defined(TEXTURED)
  color.rgb *= texture(picture, uv).rgb;
#endif

  color.rgb = min(sqrt(color.rgb * color.rgb + added), 1.0);

#ifdef LIT
  float haze = clamp(hazeShare, 0.0, 1.0);
  color.rgb = mix(color.rgb, hazeColor, haze * (2.0 - haze));
#endif

#ifdef BLENDED
  // At a triangle's edge anti-aliasing reads values from beyond their range.
  result = vec4(color.rgb, 1.0) * clamp(color.a, 0.0, 1.0);
#else
  result = vec4(color.rgb, 1.0);
#endif
}
