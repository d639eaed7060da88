namespace Sitework.Levels.BlockClaw;

/// <summary>The pincer's trigger: tells the manager which block or place it has come over, or has left.</summary>
public sealed class BlokKiskacDetection : Component
{
    /// <summary>The manager.</summary>
    public required BlokKiskac kiskacScript;

    protected override void OnTriggerEnter(Collider other)
    {
        if (CodeOf(other) is { } code) kiskacScript.DetectionEnter(code);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (CodeOf(other) is { } code) kiskacScript.DetectionExit(code);
    }

    private static int? CodeOf(Collider trigger) => trigger.Node.Name switch
    {
        "Duvar_1_Trigger" => BlokKiskac.AtBlock1,
        "Duvar_2_Trigger" => BlokKiskac.AtBlock2,
        "Placement_1_Trigger" => BlokKiskac.AtPlace1,
        "Placement_2_Trigger" => BlokKiskac.AtPlace2,
        _ => null,
    };
}
