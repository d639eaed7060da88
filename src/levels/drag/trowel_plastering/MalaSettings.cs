using Sitework.Shell;

namespace Sitework.Levels.TrowelPlastering;

/// <summary>
/// A trigger, such as the trowel's, that plasters, paints or collects the cells of the wall that it touches.
/// </summary>
public sealed class MalaSettings : Component
{
    public const int PlasterLayer = 23, PaintLayer = 14;

    /// <summary>The local heights of cells that are done.</summary>
    public const float Plastered = 0.007f, Painted = 0.01f;

    private const float RiseSeconds = 0.3f, EffectSeconds = 2;

    /// <summary>Whether it only collects cells into the manager's list.</summary>
    public bool firstBoxCounter;

    /// <summary>Whether it paints in place of plastering. A painter's first child is its effect.</summary>
    public bool ismepainter;

    /// <summary>Whether it finishes cells at once, without counting or effect.</summary>
    public bool starter;

    /// <summary>The cells that it has plastered and counted.</summary>
    public List<Node> mylist = [];

    private static List<Node> BareCells => GameMNGR_Siva.gm.WallList;

    protected override void OnTriggerEnter(Collider other)
    {
        var cell = other.Node;
        if (firstBoxCounter)
        {
            if (cell.Layer == PlasterLayer && !BareCells.Contains(cell)) BareCells.Add(cell);
        }
        else if (cell.Layer == PlasterLayer && !ismepainter)
        {
            Plaster(cell);
            other.Destroy();
        }
        else if (cell.Layer == PaintLayer && ismepainter)
        {
            Paint(cell);
            other.Destroy();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!starter && !ismepainter) Drop(mylist, other.Node);
    }

    private static void Drop(List<Node> cells, Node cell)
    {
        if (cells.Remove(cell)) cells.RemoveAll(static entry => !entry.IsAlive);
    }

    private void Plaster(Node cell)
    {
        if (mylist.Contains(cell) || starter || !GameMNGR_Siva.gm.canpaint)
        {
            cell.LocalPosition = cell.LocalPosition.WithY(Plastered);
            return;
        }

        mylist.Add(cell);
        cell.TweenLocalMoveY(Plastered, RiseSeconds).Linear();
        GameMNGR_Siva.gm.IncreaseSivaCount();
        SorrelVibrate.Hard();
        Drop(BareCells, cell);
    }

    private void Paint(Node cell)
    {
        cell.LocalPosition = cell.LocalPosition.WithY(Painted);
        if (starter) return;

        var template = Node.Children[0];
        var effect = template.Copy(cell.Position.WithZ(template.Position.Z), Quaternion.FromEuler(-90, 0, 0));
        effect.Active = true;
        effect.Destroy(EffectSeconds);
    }
}
