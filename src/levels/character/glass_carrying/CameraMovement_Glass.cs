namespace Sitework.Levels.GlassCarrying;

/// <summary>The follow camera, under this level's own name for it.</summary>
public sealed class CameraMovement_Glass : ShortcutCameraFollow;
