using Jitter2.Collision;

namespace Sitework.Engine;

// Rays and overlaps. They walk plain lists: a scene holds a few thousand colliders at most, most of them fail a test
// of their boxes, and only what has changed is looked at for overlaps.
internal sealed partial class Simulation
{
    /// <summary>A little more than the solver lets resting things sink into each other.</summary>
    private const float RestingDepth = 0.012f;

    private const float WakingReach = 0.05f;

    public bool Raycast(Ray ray, float maxDistance, LayerMask layers, bool hitTriggers, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        foreach (var collider in colliders)
        {
            if (!layers.Contains(collider.Node.Layer) || (collider.IsTrigger && !hitTriggers)) continue;

            var geometry = collider.Geometry.Refreshed();
            if (geometry.IsVoid || !geometry.Box.Grown(RestingDepth).Enters(ray, out var toBox, out _) || toBox > maxDistance) continue;

            var pose = geometry.Pose;
            var local = new Ray(pose.ToLocal(ray.Origin), pose.Rotation.Inverted * ray.Direction);
            if (collider.Collider.Cast(local) is not { } found || found.Distance > maxDistance) continue;

            maxDistance = found.Distance;
            hit = new RayHit(collider.Collider, ray.At(found.Distance), pose.Rotation * found.Normal, found.Distance, found.Uv);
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
                if ((other.ChangedAt == StepCount && other.Id <= changed.Id) || !box.Overlaps(other.Geometry.Box)) continue;

                if (Rules.Notice(changed, other) && changed.Geometry.Touches(other.Geometry, margin: 0))
                    Meetings.Note(new Meeting { A = changed, B = other });
            }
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
                if (NarrowPhase.MprEpa(wall.Hull, own.Hull, rotation, position, out _, out _, out var way, out var depth) && depth > RestingDepth)
                    body.Node.Position += wall.Pose.Rotation * (Vector3)way * (depth - RestingDepth) * body.FreeAxes;
            }
        }
    }
}
