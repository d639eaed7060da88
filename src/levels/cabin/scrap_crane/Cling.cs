namespace Sitework.Levels.ScrapCrane;

/// <summary>
/// Suits a piece's flight to this small yard, where the full pull would carry it past the magnet in one step, and
/// then settles it into a place of its own in the bunch.
/// </summary>
public sealed class Cling : Component
{
    private const float TopSpeed = 1.1f, SettleSpeed = 0.5f, Radius = 0.048f, LayerDepth = 0.03f;
    private const int PerLayer = 7;

    protected override void OnPhysicsStep()
    {
        var (piece, body) = (Node.Require<PickUp_Coin>(), Node.Require<Body>());
        Node.Require<Rubble>().Enabled = !piece.picked;
        if (!piece.picked) return;

        if (!body.IsKinematic)
        {
            body.Velocity = Vector3.Zero.MoveTowards(body.Velocity, TopSpeed);
            return;
        }

        var (layer, place) = Math.DivRem(piece.pickedcount, PerLayer);
        var across = place == 0 ? Vector2.Zero : Outlines.OnCircle(place * 60 + layer * 30) * Radius;
        var slot = new Vector3(across.X, -layer * LayerDepth, across.Y);
        Node.LocalPosition = Node.LocalPosition.MoveTowards(slot, SettleSpeed * Time.PhysicsStep);
    }
}
