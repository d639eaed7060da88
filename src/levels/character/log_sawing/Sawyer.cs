namespace Sitework.Levels.LogSawing;

/// <summary>Keeps the worker behind his saw, bent to its height, and rattles the saw as its engine runs.</summary>
internal sealed class Sawyer : Component
{
    public const string Stoop = "stoop";

    public required ChainsawContoller Controller { get; init; }

    public required Chainsaw Saw { get; init; }

    /// <summary>The heap under the log, which grows as the saw goes through.</summary>
    public required Node Heap { get; init; }

    protected override void OnFrame()
    {
        var depth = Maths.InverseLerp(Controller.firstPos.Position.Y, Controller.cutPosValue, Saw.Node.Position.Y);
        Node.Position = Node.Position.WithX(Saw.Node.Position.X - 0.04f);
        Node.Require<Animator>().SetFloat(Stoop, depth);

        var isBiting = Controller is { particleChecker: true, isCuttingFinished: false };
        var rattle = new Vector3(0, MathF.Sin(Time.Now * 83), MathF.Sin(Time.Now * 61));
        Saw.Body.LocalPosition = rattle * (isBiting ? 0.008f : 0.002f);
        if (isBiting) Heap.LocalScale = Heap.LocalScale.MoveTowards(Vector3.One, 0.25f * Time.Delta);
    }
}
