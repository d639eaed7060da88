namespace Sitework.Engine;

/// <summary>
/// Poses a model from weighted clips: <see cref="Mix"/> them in, then <see cref="Apply"/>. Whatever any bound clip
/// animates is always written, and goes back to the pose it had at binding where the mixed clips leave it out.
/// </summary>
public sealed class Poser(Node root) : ICopiedWithOwner
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<Clip, Slot[]> slotsByClip = [];

    /// <summary>
    /// Whether a clip's move of the root is added to where the root stands, in place of being written.
    /// </summary>
    public bool AddsRootMotion { get; set; }

    /// <exception cref="InvalidOperationException">The clip names a part that the model lacks.</exception>
    public void Bind(Clip clip)
    {
        if (!slotsByClip.ContainsKey(clip)) slotsByClip[clip] = SlotsFor(clip);
    }

    /// <summary>
    /// Adds a clip's pose at a time in seconds. The weights of one <see cref="Apply"/> sum to 1 at most.
    /// </summary>
    public void Mix(Clip clip, float time, float weight = 1)
    {
        Bind(clip);
        if (weight <= 0) return;

        var bound = slotsByClip[clip];
        for (var i = 0; i < bound.Length; i++) bound[i].Add(clip.Tracks[i].At(time), weight);
    }

    public void Apply()
    {
        foreach (var slot in slots) slot.Write(asMotion: AddsRootMotion && slot.Node == root);
    }

    private Slot[] SlotsFor(Clip clip) => [.. clip.Tracks.Select(track => SlotFor(track.Target))];

    private Slot SlotFor(Clip.Target target)
    {
        if (slots.Find(slot => slot.Target == target) is { } known) return known;

        var node = target.Part == Clip.Self ? root : root.Find(target.Part);
        slots.Add(new Slot(node ?? throw new InvalidOperationException($"{root} has no part {target.Part}."), target));
        return slots[^1];
    }

    /// <summary>
    /// One property of one part, and the weighted sum gathered for it. A rotation is summed as a quaternion.
    /// </summary>
    private sealed class Slot(Node node, Clip.Target target) : ICopiedWithOwner
    {
        private readonly Vector4 rest = target.Channel switch
        {
            Clip.Channel.Position => node.LocalPosition.AsVector4(),
            Clip.Channel.Rotation => node.LocalRotation.AsVector4(),
            Clip.Channel.Scale => node.LocalScale.AsVector4(),
            Clip.Channel.Shown => new Vector4(node.Active ? 1 : 0),
            _ => Vector4.Zero,
        };

        private Vector4 sum;
        private float weights;
        private Vector3? lastPosition;

        public Node Node { get; } = node;

        public Clip.Target Target { get; } = target;

        public void Add(Vector3 value, float weight) =>
            Add(Target.Channel == Clip.Channel.Rotation ? Quaternion.FromEuler(value)
                .AsVector4() : value.AsVector4(), weight);

        public void Write(bool asMotion)
        {
            if (weights < 1) Add(rest, 1 - weights);
            var value = sum;
            (sum, weights) = (Vector4.Zero, 0);
            if (!Node.IsAlive) return;

            switch (Target.Channel)
            {
                case Clip.Channel.Position:
                    var position = value.AsVector3();
                    Node.LocalPosition = asMotion
                        ? Node.LocalPosition + position - (lastPosition ?? position)
                        : position;
                    lastPosition = position;
                    break;
                case Clip.Channel.Rotation: Node.LocalRotation = value.AsQuaternion(); break;
                case Clip.Channel.Scale: Node.LocalScale = value.AsVector3(); break;
                case Clip.Channel.Shown: Node.Active = value.X >= 0.5f; break;
                default: Target.Write!(Node, value.X); break;
            }
        }

        private void Add(Vector4 value, float weight)
        {
            var isLongWayRound = Target.Channel == Clip.Channel.Rotation && Vector4.Dot(sum, value) < 0;
            sum += value * (isLongWayRound ? -weight : weight);
            weights += weight;
        }
    }
}
