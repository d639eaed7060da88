namespace Sitework.Levels.PlasterScraping;

/// <summary>Makes holes in a wall by hiding some of its children, the pieces, at random.</summary>
public sealed class PlasterWall : Component
{
    /// <summary>The pieces to hide. A wall that has fewer hides all.</summary>
    public int particleToClose = 100;

    /// <summary>The pieces hidden so far.</summary>
    public int i;

    /// <summary>Makes those of the holes that have not been made yet.</summary>
    public void MakeHoles()
    {
        var pieces = Node.Children;
        var holes = Math.Min(particleToClose, i + pieces.Count(piece => piece.Active));
        while (i < holes)
        {
            var piece = pieces[Rng.Range(0, pieces.Count)];
            if (!piece.Active) continue;

            piece.Active = false;
            i++;
        }
    }

    protected override void OnWake() => MakeHoles();
}
