namespace Sitework.Levels.MortarScoop;

/// <summary>Stands between the controller on one side, and the carving and the trowel's load on the other.</summary>
public sealed class Deformer : Component
{
    /// <summary>The two side probes, and the one that carves the whole width.</summary>
    public required Node d1, d2, dComplete;

    /// <summary>Whether <see cref="dComplete"/> is live in place of the side probes.</summary>
    public bool isnormal;

    public wheelDeformInput input = null!;

    public static Deformer instance { get; private set; } = null!;

    /// <summary>Shows the load.</summary>
    public void Active() => Fillix.Ix.Fill();

    /// <summary>Hears that the scoop is over. The load stays as it is until it is thrown.</summary>
    public void Passive() { }

    /// <summary>Clears the load, which has been thrown.</summary>
    public void Atti() => Fillix.Ix.ClearFill();

    /// <summary>Carves once, and sets the load, from 0 to 1.</summary>
    public void Deform(float yMax)
    {
        input.Deform();
        Fillix.Ix.VumoValueMiddle = yMax;
    }

    protected override void OnWake() => (instance, input) = (this, dComplete.Require<wheelDeformInput>());

    protected override void OnFrame() => (d1.Active, d2.Active, dComplete.Active) = (!isnormal, !isnormal, isnormal);
}
