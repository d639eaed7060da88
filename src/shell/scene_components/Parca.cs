namespace Sitework.Shell;

/// <summary>"Piece": marks an object, and does nothing.</summary>
public sealed class Parca : Component;
