// Smooths the stair steps along edges in a picture drawn with one sample a pixel. An edge is found where the
// brightness of neighbouring pixels differs enough; the pixel is then blended with its neighbour across the edge,
// the more the nearer it lies to where the step along the edge ends, so that a long, nearly level edge becomes a
// ramp. A lone pixel that stands out from all around it is softened as well.
//
// With MARK, it only copies the picture and marks its edges in the depth, 1 on an edge and 0 elsewhere, so that
// the full filter can then be run where the depth test lets it through. The software rasteriser runs both sides
// of every branch, so a filter that stops early for a pixel on no edge costs as much as the whole of it, but it
// does skip the blocks of pixels that a depth test turns away.

uniform sampler2D scene;
uniform vec2 texel;

out vec4 result;

// Less contrast than this, in absolute terms or as a share of the brightest pixel near, is no edge.
const float LeastContrast = 0.05;
const float LeastShare = 0.125;

// How far along an edge its end is looked for, in growing strides.
const int Strides = 4;
const float Stride[4] = float[](1.0, 2.0, 4.0, 8.0);

float brightness(vec3 color)
{
  return dot(color, vec3(0.299, 0.587, 0.114));
}

float at(ivec2 pixel, int dx, int dy)
{
  return brightness(texelFetch(scene, pixel + ivec2(dx, dy), 0).rgb);
}

float along(vec2 point)
{
  return brightness(textureLod(scene, point, 0.0).rgb);
}

void main()
{
  ivec2 pixel = ivec2(gl_FragCoord.xy);
  vec3 own = texelFetch(scene, pixel, 0).rgb;
  float m = brightness(own);
  float n = at(pixel, 0, 1), s = at(pixel, 0, -1), e = at(pixel, 1, 0), w = at(pixel, -1, 0);

  float high = max(m, max(max(n, s), max(e, w)));
  float low = min(m, min(min(n, s), min(e, w)));
  float contrast = high - low;
  bool isEdge = contrast >= max(LeastContrast, high * LeastShare);
#ifdef MARK
  result = vec4(own, 1.0);
  gl_FragDepth = isEdge ? 1.0 : 0.0;
#else
  if (!isEdge)
  {
    result = vec4(own, 1.0);
    return;
  }

  float ne = at(pixel, 1, 1), nw = at(pixel, -1, 1), se = at(pixel, 1, -1), sw = at(pixel, -1, -1);

  // A level edge has its steps across rows; an upright one across columns.
  float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
  float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
  bool level = acrossRows >= acrossColumns;

  // Of the two neighbours across the edge, the one that differs more lies on its far side.
  float before = level ? s : w;
  float after = level ? n : e;
  bool toAfter = abs(after - m) >= abs(before - m);
  float far = toAfter ? after : before;
  float step = abs(far - m);
  vec2 across = (level ? vec2(0.0, texel.y) : vec2(texel.x, 0.0)) * (toAfter ? 1.0 : -1.0);
  vec2 tangent = level ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

  // Walk both ways along the line between the pixel and its far neighbour until the step changes.
  vec2 centre = (gl_FragCoord.xy * texel) + 0.5 * across;
  float edge = 0.5 * (m + far);
  float stop = 0.25 * step;
  vec2 back = centre - tangent, ahead = centre + tangent;
  float lumaBack = along(back) - edge, lumaAhead = along(ahead) - edge;
  bool doneBack = abs(lumaBack) >= stop, doneAhead = abs(lumaAhead) >= stop;
  for (int i = 1; i < Strides && !(doneBack && doneAhead); i++)
  {
    if (!doneBack)
    {
      back -= tangent * Stride[i];
      lumaBack = along(back) - edge;
      doneBack = abs(lumaBack) >= stop;
    }
    if (!doneAhead)
    {
      ahead += tangent * Stride[i];
      lumaAhead = along(ahead) - edge;
      doneAhead = abs(lumaAhead) >= stop;
    }
  }

  vec2 position = gl_FragCoord.xy * texel;
  float toBack = level ? position.x - back.x : position.y - back.y;
  float toAhead = level ? ahead.x - position.x : ahead.y - position.y;
  bool backNearer = toBack < toAhead;
  float nearest = min(toBack, toAhead);
  float span = toBack + toAhead;

  // Blend only where the nearer end turns towards this pixel's own side of the edge.
  bool mBelow = m - edge < 0.0;
  bool endTurns = ((backNearer ? lumaBack : lumaAhead) < 0.0) != mBelow;
  float share = endTurns ? 0.5 - nearest / span : 0.0;

  // A pixel unlike the average of all around it is softened too.
  float average = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
  float lone = clamp(abs(average - m) / contrast, 0.0, 1.0);
  lone = smoothstep(0.0, 1.0, lone);
  share = max(share, 0.75 * lone * lone);

  result = vec4(textureLod(scene, position + across * share, 0.0).rgb, 1.0);
#endif
}
