/*
 * Moves the trowel by touch: a press takes hold of it if it is active, each physics step draws it
 * toward the aimed point, and a release lets go. The static flag clicked links these steps, and
 * waking clears it because a static value outlives the level.
 */
using Sitework.Engine.UI;

namespace Sitework.Levels.TrowelPlastering;

/// <summary>Drags the plastering trowel over the wall.</summary>
public sealed class TouchCTRLsiva : PlaneDrag
{
    private const float FollowRate = 200;

    /// <summary>The wall.</summary>
    public required LayerMask ground;

    /// <summary>The trowel.</summary>
    public required Node mala;

    /// <summary>Whether the trowel is held.</summary>
    public static bool clicked { get; set; }

    public override void OnPress(Touch touch)
    {
        GameMNGR_Siva.gm.OpenTuto(false);
        // The tutorial call above comes first, so it also runs for a press that finds no trowel to
        // hold.
        if (!mala.Active) return;

        clicked = true;
        Grab(mala, touch, ground);
    }

    public override void OnRelease(Touch touch)
    {
        GameMNGR_Siva.gm.OpenTuto(true);
        clicked = false;
    }

    protected override void OnWake() => clicked = false;

    protected override void OnPhysicsStep()
    {
        var gm = GameMNGR_Siva.gm;
        if (clicked && mala.Active && Aim(ground))
            Draw(mala, targetPos + offset, FollowRate, (gm.sol, gm.sag, gm.asagi, gm.yukari));
    }
}
