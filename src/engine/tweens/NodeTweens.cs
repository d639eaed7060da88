namespace Sitework.Engine;

/// <summary>Tweens of an object's pose, in the world unless named local. Turns take the shorter arc.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Blend(node, Tweened.Position, () => node.Position, to, seconds, value => node.Position = value);

        public Tween TweenMoveX(float to, float seconds) => MoveAxis(node, 0, to, seconds);

        public Tween TweenMoveY(float to, float seconds) => MoveAxis(node, 1, to, seconds);

        public Tween TweenMoveZ(float to, float seconds) => MoveAxis(node, 2, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Blend(node, Tweened.Position, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

        public Tween TweenLocalMoveX(float to, float seconds) => LocalMoveAxis(node, 0, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => LocalMoveAxis(node, 1, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Blend(node, Tweened.Scale, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenRotate(Quaternion to, float seconds) => Turn(node, () => to, seconds);

        public Tween TweenRotate(Vector3 euler, float seconds) =>
            node.TweenRotate(Quaternion.FromEuler(euler), seconds);

        public Tween TweenLocalRotate(Vector3 euler, float seconds) => new(node, seconds, () =>
        {
            var (from, to) = (node.LocalRotation, Quaternion.FromEuler(euler));
            return t => node.LocalRotation = Mix(from, to, t);
        }, Tweened.Rotation);

        /// <summary>Turns by Euler angles about its own axes, however far that is.</summary>
        public Tween TweenRotateBy(Vector3 euler, float seconds) => new(node, seconds, () =>
        {
            var from = node.LocalRotation;
            return t => node.LocalRotation = from * Quaternion.FromEuler(euler * t);
        }, Tweened.Rotation);

        /// <summary>Turns to face a point, as seen from where the object stands when the tween begins.</summary>
        /// <param name="yawOnly">Whether it turns about the vertical alone.</param>
        public Tween TweenLookAt(Vector3 point, float seconds, bool yawOnly = false) => Turn(node, () =>
        {
            var direction = (yawOnly ? point.WithY(node.Position.Y) : point) - node.Position;
            return direction.Normalized == Vector3.Zero ? node.Rotation : Quaternion.Looking(direction);
        }, seconds);

        /// <summary>Moves and turns to another object's present pose, as one tween.</summary>
        public Tween TweenPose(Node pose, float seconds)
        {
            var (position, rotation) = (pose.Position, pose.Rotation);
            return new Tween(node, seconds, () =>
            {
                var (fromPosition, fromRotation) = (node.Position, node.Rotation);
                return t => (node.Position, node.Rotation) =
                    (Mix(fromPosition, position, t), Mix(fromRotation, rotation, t));
            }, Tweened.Position | Tweened.Rotation);
        }

        /// <summary>Follows a smooth path from where it stands through the waypoints, evenly by distance.</summary>
        /// <param name="lookAhead">When above 0, it faces the point that share of the path ahead.</param>
        public Tween TweenPath(IReadOnlyList<Vector3> waypoints, float seconds, float lookAhead = 0,
            int resolution = Spline.DefaultResolution) => new(node, seconds, () =>
        {
            var path = new Spline([node.Position, .. waypoints], resolution);
            return t =>
            {
                node.Position = path.PointAt(t * path.Length);
                if (lookAhead > 0) node.LookAt(path.PointAt((t + lookAhead) * path.Length));
            };
        }, Tweened.Position);
    }

    // Eases overshoot, so these two do not clamp.
    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => t == 1 ? to : from + (to - from) * t;

    private static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
        t == 1 ? to : Quaternion.Slerp(from, to, t);

    private static Tween Blend(
        Node node, Tweened property, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            return t => write(Mix(from, to, t));
        }, property);

    private static Tween Turn(Node node, Func<Quaternion> goal, float seconds) => new(node, seconds, () =>
    {
        var (from, to) = (node.Rotation, goal());
        return t => node.Rotation = Mix(from, to, t);
    }, Tweened.Rotation);

    private static Tween MoveAxis(Node node, int axis, float to, float seconds) => ValueTweens.Number(
        node, () => node.Position[axis], to, seconds,
        value => node.Position = node.Position.WithElement(axis, value), (Tweened)(1 << axis));

    private static Tween LocalMoveAxis(Node node, int axis, float to, float seconds) => ValueTweens.Number(
        node, () => node.LocalPosition[axis], to, seconds,
        value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), (Tweened)(1 << axis));
}
