namespace Sitework.Levels.Salary;

/// <summary>Sets a bool of an employee's animator while an envelope is held over him.</summary>
public sealed class Attentive : Component
{
    public required Control_Salary Control { get; init; }

    public required string Parameter { get; init; }

    protected override void OnFrame() =>
        Node.Require<Animator>().SetBool(Parameter, Control.selectedPaymentEmployee?.Node == Node);
}
