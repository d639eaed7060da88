/*
 * Runs the level from start to win: waking publishes the instance and loads the cycle, and the
 * first frame shows a board from the container. That board's NailPoundLevel hands over its hit
 * particle and, once its last target is hit, calls FinishTheLevel, which ends play at once and
 * reports the win after a delay.
 */
using TG;

namespace Sitework.Levels.NailPounding;

/// <summary>The level's manager: chooses the board whose turn it is, shows the hint and reports the win.</summary>
public sealed class NailPoundGM : StoppableIdleHintManager
{
    public const string LevelKey = "NPCurrentLevel";

    private const float WinDelay = 2;

    public static NailPoundGM Instance = null!;

    public required NailPoundCharacter character;
    public required Hammer characterHammer;

    /// <summary>Its children are the variants.</summary>
    public required Node levelContainer;

    public ParticleSystem? doneParticle;

    private readonly VariantCycle<NailPoundLevel> cycle = new(LevelKey);

    /// <summary>The wins so far.</summary>
    public int currentLevel => cycle.Counter;

    public List<NailPoundLevel> levels => cycle.Variants;

    public void ChangeHammerHitParticle(ParticleSystem p) => characterHammer.ChooseHitParticle(p);

    public void FinishTheLevel()
    {
        // A repeated call would otherwise schedule a second callback and count the win twice.
        if (isGameEnd) return;

        StopHintWait();
        isGameEnd = true;
        character.VictoryAnimation();
        After(WinDelay, () =>
        {
            FinishParticle.Play(doneParticle);
            cycle.CountWin();
            Log.Info("Nails are pounded");
            TG_Controller.WinLevel();
        });
    }

    protected override void OnWake()
    {
        // Set on waking because each NailPoundLevel reaches the manager through it in its own
        // first frame.
        Instance = this;
        cycle.Load();
    }

    protected override void OnFirstFrame()
    {
        cycle.Show(levelContainer);
        base.OnFirstFrame();
    }
}
