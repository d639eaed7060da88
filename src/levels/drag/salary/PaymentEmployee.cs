namespace Sitework.Levels.Salary;

/// <summary>An employee who waits for an envelope and shows what he thinks of it.</summary>
public sealed class PaymentEmployee : Component
{
    public const string HappyTrigger = "Happy", NormalTrigger = "Normal", SadTrigger = "Sad";
    public const float EffectHeight = 2, LeaveSeconds = 3;

    private const float LookAhead = 0.01f;

    /// <summary>Where envelopes land.</summary>
    public required Node paymentPos;

    /// <summary>The world waypoints along which he leaves.</summary>
    public required Vector3[] Path;

    public Animator anim = null!;

    public void GiveMySalary(int id)
    {
        var control = Control_Salary.instance!;
        if (id == Envelope.Happy) React(HappyTrigger, "IM HAPPY", control.happyParticle);
        else if (id == Envelope.Normal) React(NormalTrigger, "IM NORMAL", control.normalParticle);
        else if (id == Envelope.Sad) React(SadTrigger, "IM SAD", control.cryParticle);
    }

    /// <summary>Called by the end of his reaction.</summary>
    public void Leave() => Node.TweenPath(Path, LeaveSeconds, LookAhead).Linear();

    protected override void OnFirstFrame() => anim = Node.Require<Animator>();

    private void React(string trigger, string line, Node effect)
    {
        anim.Trigger(trigger);
        Log.Info(line);
        effect.Position = paymentPos.Position + Vector3.Up * EffectHeight;
        effect.Active = true;
    }
}
