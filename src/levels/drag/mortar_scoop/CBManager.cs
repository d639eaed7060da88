namespace Sitework.Levels.MortarScoop;

/// <summary>Picks the bucket that is scooped from.</summary>
public sealed class CBManager : Component
{
    public required Bucket[] buckets;
    public Bucket currentBucket;

    public static CBManager instance { get; private set; } = null!;

    public void Initialize() => instance = this;

    /// <summary>Shows one bucket and hides the others.</summary>
    public void SetBucket(int _index)
    {
        currentBucket = buckets[_index];
        for (var i = 0; i < buckets.Length; i++) buckets[i].obj.Active = i == _index;
    }

    public Material GetBucketMaterial() => currentBucket.material;

    protected override void OnWake()
    {
        instance = this;
        SetBucket(0);
    }

    /// <summary>A bucket's object, and the material of its mortar.</summary>
    public readonly record struct Bucket(Node obj, Material material);
}
