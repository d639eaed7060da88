using Jitter2.Collision;

namespace Sitework.Engine;

// Rays and overlaps. They walk plain lists: a scene holds a few thousand colliders at most, most of them fail a test
// of their boxes, and only what has changed is looked at for overlaps.
internal sealed partial class Simulation
{
    /// <summary>A little more than the solver lets resting things sink into each other.</summary>
    private const float RestingDepth = 0.004f;

    /// <summary>
    /// As shares of a body's thickness: a step too short to check, and its middle's height once stopped.
    /// </summary>
    private const float SafeStride = 0.125f, StoppingHeight = 0.45f;

    private const float WakingReach = 0.05f;
    private const float Horizon = 1e6f;

    public bool Raycast(Ray ray, float maxDistance, LayerMask layers, bool hitTriggers, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        var reach = Box.Between(ray.Origin, ray.At(MathF.Min(maxDistance, Horizon))).Grown(RestingDepth);
        foreach (var collider in colliders)
        {
            if (!layers.Contains(collider.Node.Layer) || (collider.IsTrigger && !hitTriggers)) continue;

            if (collider.Geometry.Refreshed().Box.Overlaps(reach)
                && collider.Geometry.Cast(ray, maxDistance) is { } found)
                (hit, maxDistance) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Wakes the bodies near a box, where something solid has come, gone or changed.</summary>
    public void WakeAround(Box box)
    {
        box = box.Grown(WakingReach);
        foreach (var (_, body) in dynamics)
        {
            if (!body.Body.IsSleeping) continue;

            foreach (var part in body.Parts)
            {
                if (part.Geometry.Box.Overlaps(box) && !body.Body.Orders.Sleep) body.Rigid.SetActivationState(true);
            }
        }
    }

    private void FindOverlaps()
    {
        if (triggers.Count == 0) return;

        foreach (var changed in colliders)
        {
            if (changed.ChangedAt < StepCount) continue;

            var box = changed.Geometry.Box;
            foreach (var other in changed.IsTrigger ? colliders : triggers)
            {
                // Two that have both changed are tested once, by the older.
                if ((other.ChangedAt == StepCount && other.Id <= changed.Id) || !box.Overlaps(other.Geometry.Box))
                    continue;

                if (Rules.Notice(changed, other) && changed.Geometry.Touches(other.Geometry, margin: 0))
                    Meetings.Note(new Meeting { A = changed, B = other });
            }
        }
    }

    /// <summary>
    /// Takes a body whose middle has gone through a standing collider back to just inside its surface. It keeps its
    /// velocity, so the next step makes an ordinary collision of it.
    /// </summary>
    private void StopAtWalls(DynamicBody body)
    {
        Vector3 end = body.Rigid.Position;
        var length = body.Start.DistanceTo(end);
        if (length < body.Thickness * SafeStride) return;

        var (path, reach) = (new Ray(body.Start, end - body.Start), Box.Between(body.Start, end));
        foreach (var wall in colliders)
        {
            if (wall.Solid is null || wall.Carrier is not null || wall.ChangedAt == StepCount) continue;
            if (!wall.Geometry.Box.Overlaps(reach) || !Rules.Collide(body.Parts[0], wall)) continue;
            if (wall.Geometry.Cast(path, length) is not { } hit) continue;

            length = hit.Distance;
            body.Rigid.Position = hit.Point + hit.Normal * body.Thickness * StoppingHeight * body.FreeAxes;
        }
    }

    private void SlideOutOfWalls(DynamicBody body)
    {
        foreach (var part in body.Parts)
        {
            foreach (var other in colliders)
            {
                var (wall, own) = (other.Geometry, part.Geometry.Refreshed());
                if (other is not { Solid: not null, Carrier: null } || wall.Surface is not null) continue;
                if (!own.Box.Overlaps(wall.Box) || !Rules.Collide(part, other)) continue;

                var (position, rotation) = own.Pose.RelativeTo(wall.Pose);
                if (NarrowPhase.MprEpa(wall.Hull, own.Hull, rotation, position, out _,
                    out _, out var way, out var depth))
                    body.Node.Position += wall.Pose.Rotation * (Vector3)way * Excess(depth) * body.FreeAxes;
            }
        }

        static float Excess(float depth) => MathF.Max(depth - RestingDepth, 0);
    }
}
