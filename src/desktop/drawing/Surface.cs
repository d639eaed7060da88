namespace Sitework.Desktop;

/// <summary>A <see cref="Renderer"/> as it was last read, with the patches that show it.</summary>
internal sealed class Surface
{
    /// <summary>
    /// By render queue; in it solid surfaces near to far, a state's all together where its nearest is, and transparent
    /// ones far to near. Drawing the near first lets the depth test turn away hidden pixels before they are shaded.
    /// </summary>
    public static readonly Comparison<Surface> DrawingOrder = (a, b) => a.sortKey.CompareTo(b.sortKey);

    private (int Queue, float Nearest, int State, float Distance, int Serial) sortKey;

    public Patch Body { get; } = new();

    /// <summary>Made when the material first has an outline, and kept for when it has one again.</summary>
    public Patch? Outline { get; private set; }

    public bool IsOutlined { get; private set; }

    public DrawState State { get; private set; }

    public int Queue { get; private set; }

    public bool IgnoresDepth { get; private set; }

    public bool CastsShadow { get; private set; }

    /// <summary>The number of the picture that it was last read for.</summary>
    public int LastSeen { get; set; }

    public void Read(Renderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        (State, Queue, IgnoresDepth) = (DrawState.Of(material), material.RenderQueue, material.IgnoresDepth);
        CastsShadow = renderer.CastsShadow && !material.IsTransparent && !material.IsDepthMask;

        var glow = WorldVertex.Pack(material.Emission.WithAlpha(material.Gloss).ToVector());
        Body.Shape = new Shape(mesh, mesh.Version, mesh.IndexCount, renderer.MeshToWorld, material.Color, glow);

        // An outline that is clear all over shows nothing, and must not keep others' outlines off the body.
        var width = material.Outline * material.OutlineScale;
        IsOutlined = width > 0 && material.OutlineColor.A > 0;
        if (!IsOutlined) return;

        Outline ??= new Patch();
        Outline.Shape = Body.Shape with { Tint = material.OutlineColor, OutlineWidth = width };
    }

    /// <summary>The square of its distance from the eye, as <see cref="Measure"/> last found it.</summary>
    public float Distance { get; private set; }

    public void Measure(Vector3 eye) => Distance = Vector3.DistanceSquared(eye, Body.Bounds.Center);

    /// <summary>
    /// Sets its place in <see cref="DrawingOrder"/>, given the distance of the nearest solid surface in its state. The
    /// serial number settles ties.
    /// </summary>
    public void Rank(float nearestOfState, int serial)
    {
        sortKey = State switch
        {
            // Last in its queue, as it is to hide only what later queues draw.
            { IsDepthMask: true } => (Queue, float.PositiveInfinity, int.MaxValue, 0, serial),
            { IsTransparent: true } => (Queue, 0, 0, -Distance, serial),
            _ => (Queue, nearestOfState, State.GetHashCode(), Distance, serial),
        };
    }
}
