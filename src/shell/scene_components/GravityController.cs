namespace Sitework.Shell;

/// <summary>Marks an object, and does nothing: gravity is the same for the whole scene.</summary>
public sealed class GravityController : Component;
