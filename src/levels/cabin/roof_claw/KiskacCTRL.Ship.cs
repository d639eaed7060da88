namespace Sitework.Levels.RoofClaw;

// The grip of a container. Its child 1 is the grip point and its child 2 the mark under it.
public sealed partial class KiskacCTRL
{
    /// <summary>Aligns the claw over a container's grip point, and grips the container.</summary>
    public void HizalaContainer(Node lockedpos) =>
        Align(lockedpos.Position, clawSeconds: 1).Then(() => CloseClawShip(lockedpos.Parent!));

    public void CloseClawShip(Node container)
    {
        hizalacontainer = false;
        FreezeRig();
        if (mechanicMode_ == MechanicMode.claw)
        {
            TurnJaws(Claw.GripAngle, 1).Then(() =>
            {
                projectorfake = container.Children[2];
                Hold(container);
            });
        }
        else
        {
            TakeWithMagnet(container, ShowLoadMark);
        }
        catialindi = true;
    }
}
