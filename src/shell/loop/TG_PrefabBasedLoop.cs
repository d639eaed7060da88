namespace TGM;

/// <summary>The place of a loop whose levels are templates and not scenes. It plays nothing.</summary>
public sealed class TG_PrefabBasedLoop : Component
{
    public List<TG_BucketOfLevels> buckets = [];

    public void GetBucket() { }
}
