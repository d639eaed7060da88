namespace Sitework.Engine;

/// <summary>A damped spring in a joint. The default value is none.</summary>
/// <param name="Stiffness">The force for each unit of offset, or the torque for each radian.</param>
/// <param name="Damping">The same for each unit, or radian, per second.</param>
public readonly record struct Spring(float Stiffness, float Damping)
{
    internal bool IsSlack => Stiffness <= 0 && Damping <= 0;
}
