namespace Sitework.Engine;

/// <summary>Gravity, ray casts and which layers meet.</summary>
public static class Physics
{
    public static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    /// <summary>What a ray that names no mask can hit.</summary>
    public static readonly LayerMask DefaultRayLayers = LayerMask.All.Without(Layers.IgnoreRaycast);

    /// <summary>It outlives scene loads: a script that changes it puts it back.</summary>
    public static Vector3 Gravity
    {
        get => Game.Current.Simulation.Gravity;
        set => Game.Current.Simulation.Gravity = value;
    }

    /// <summary>
    /// Finds the nearest collider along a ray, as things stand now. One that the ray starts in is skipped.
    /// </summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = true) =>
        Game.Current.Simulation.Raycast(ray, maxDistance, layers ?? DefaultRayLayers, hitTriggers, out hit);

    /// <inheritdoc cref="Raycast(Ray, out RayHit, float, LayerMask?, bool)"/>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = true) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layers, hitTriggers);

    /// <summary>
    /// Sets whether two layers collide and set off each other's triggers. All do until a scene says otherwise, and
    /// again once a scene is loaded in place of all others.
    /// </summary>
    public static void SetLayersCollide(int layer, int other, bool collide) =>
        Game.Current.Simulation.Rules.SetLayersMeet(layer, other, collide);

    /// <summary>
    /// Gives up some precision for speed, as is done anyway while very many bodies move: for a scene of rubble. It
    /// holds until a scene is loaded in place of all others.
    /// </summary>
    public static void FavorSpeed() => Game.Current.Simulation.FavorsSpeed = true;

    /// <summary>Lets a layer collide with these layers and no others.</summary>
    public static void CollideOnlyWith(int layer, LayerMask others)
    {
        for (var other = 0; other < Layers.Count; other++) SetLayersCollide(layer, other, others.Contains(other));
    }
}
