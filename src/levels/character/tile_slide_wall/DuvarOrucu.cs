namespace Sitework.Levels.TileSlideWall;

/// <summary>"Wall layer": the wall, whose see-through bricks turn solid as tiles are brought.</summary>
public sealed class DuvarOrucu : Component
{
    private const float FadedAlpha = 0.3f, FadeSeconds = 0.3f;
    private const float BrickSeconds = 0.01f, GrowSeconds = 0.4f, EncoreDelay = 0.1f;

    /// <summary>"Masonry list": the bricks, in the order in which they are laid.</summary>
    public List<Node> orguList = [];

    /// <summary>The materials of a brick that is missing, and of one that is laid.</summary>
    public required Material transp, normal;

    /// <summary>The bricks laid.</summary>
    public int mIndex;

    /// <summary>Lays so many bricks, as far as there are any left.</summary>
    public void Fill(int count) => Run(Lay(count));

    protected override void OnEnable() => GameManager_Stack.onfill += Fill;

    protected override void OnDisable() => GameManager_Stack.onfill -= Fill;

    protected override void OnFirstFrame()
    {
        transp.TweenFade(FadedAlpha, FadeSeconds).BackAndForth();
        GameManager_Stack.gm.maxStackCount = orguList.Count;
    }

    private static void Grow(Node brick)
    {
        // A brick that is still growing would otherwise take its size of the moment for its own.
        Tween.CompleteAll(brick);
        var scale = brick.LocalScale;
        brick.Scaled(0).TweenScale(scale, GrowSeconds).Eased(Ease.OutBounce);
    }

    private IEnumerator<Wait> Lay(int count)
    {
        for (; count > 0 && mIndex < orguList.Count; count--, mIndex++)
        {
            yield return Wait.Seconds(BrickSeconds);
            Grow(orguList[mIndex]);
            orguList[mIndex].Require<MeshRenderer>().Material = normal;
        }

        GameManager_Stack.gm.OnFillcomplete();
        yield return Wait.Seconds(EncoreDelay);
        if (mIndex < orguList.Count) yield break;

        foreach (var brick in orguList)
        {
            Grow(brick);
            yield return Wait.Seconds(BrickSeconds);
        }
    }
}
