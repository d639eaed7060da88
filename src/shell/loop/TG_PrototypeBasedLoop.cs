namespace TGM;

/// <summary>The place of a loop for prototypes. It plays nothing.</summary>
public sealed class TG_PrototypeBasedLoop : Component
{
    public List<TG_BucketOfLevels> buckets = [];
}
