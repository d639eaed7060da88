namespace Sitework.Levels;

/// <summary>Lets a cut-scene's animator move its own object.</summary>
public static class RootMotion
{
    /// <summary>A routine that gives the animator root motion until the end of the frame.</summary>
    public static IEnumerator<Wait> ForOneFrame(Animator animator)
    {
        animator.AddsRootMotion = true;
        Log.Info("true");
        yield return Wait.EndOfFrame;
        Log.Info("false");
        animator.AddsRootMotion = false;
    }
}
