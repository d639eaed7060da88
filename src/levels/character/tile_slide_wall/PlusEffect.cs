namespace Sitework.Levels.TileSlideWall;

/// <summary>The pool of plus-one pop-ups, which are its children and hide themselves.</summary>
public sealed class PlusEffect : Component
{
    public void Play()
    {
        if (Node.Children.FirstOrDefault(child => !child.Active) is not { } popUp) return;

        popUp.Active = true;
        popUp.SiblingIndex = Node.Children.Count - 1;
    }

    protected override void OnEnable() => GameManager_Stack.onStack += Play;

    protected override void OnDisable() => GameManager_Stack.onStack -= Play;
}
