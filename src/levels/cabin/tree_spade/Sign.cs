namespace Sitework.Levels.TreeSpade;

/// <summary>A sign on the ground, whose material takes the colours that the <see cref="Limtter"/> calls out.</summary>
public sealed class Sign : Component
{
    protected override void OnEnable()
    {
        Limtter.changeMyColor += Change;
        Limtter.chageMyColorLoop += Flash;
    }

    protected override void OnDisable()
    {
        Limtter.changeMyColor -= Change;
        Limtter.chageMyColorLoop -= Flash;
    }

    private void Change(Color color) => TurnTo(color);

    private void Flash(Color color) => TurnTo(color).BackAndForth();

    private Tween TurnTo(Color color)
    {
        var material = Node.Require<MeshRenderer>().Material;
        Tween.KillAll(material);
        return material.TweenColor(color, 1);
    }
}
