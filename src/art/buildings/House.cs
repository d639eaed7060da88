namespace Sitework.Art;

/// <summary>A house that can be walked into.</summary>
/// <param name="Walls">The front first. Each runs along its own x and stands on its origin.</param>
/// <param name="DoorHinge">Shut at a yaw of 0; a positive yaw swings the door inward.</param>
/// <param name="Door">The leaf, a child of the hinge.</param>
/// <param name="RoofSeat">Where the origin of <see cref="Houses.Roof(HouseStyle)"/> belongs.</param>
public sealed record House(Node Node, IReadOnlyList<Node> Walls, Node DoorHinge, Node Door, Node RoofSeat);
