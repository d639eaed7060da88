namespace Sitework.Engine;

/// <summary>
/// A state machine that poses its object's parts. It starts in the first state added, and starts there again when its
/// object has been off. Parameters need no declaring and read 0 or false until set.
/// </summary>
public sealed class Animator : Component
{
    public const float DefaultFade = 0.2f;

    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorState.Transition> fromAnyState = [];
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>The states being played; the last is the present one, and the others are fading out.</summary>
    private readonly List<Playback> playing = [];
    private Poser? poser;
    private float fadeSeconds;

    /// <summary>The playback speed of every state and fade, 1 by default.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on whatever the time scale; off by default.</summary>
    public bool RunsInRealTime { get; set; }

    /// <inheritdoc cref="Poser.AddsRootMotion"/>
    public bool AddsRootMotion { get; set; }

    public string StateName => Present.State.Name;

    /// <summary>The passes that the present state has played.</summary>
    public float Progress => Present.Progress;

    private Playback Present
    {
        get
        {
            if (playing.Count == 0) playing.Add(new Playback(states[0]) { Weight = 1 });
            return playing[^1];
        }
    }

    public AnimatorState AddState(string name, Motion motion, float speed = 1)
    {
        states.Add(new AnimatorState(name, motion) { Speed = speed });
        return states[^1];
    }

    /// <summary>Adds a way into a state from every other. These are tested before the present state's own.</summary>
    public void FromAnyState(AnimatorState next, When when, float fade = DefaultFade) =>
        fromAnyState.Add(new AnimatorState.Transition(next, when, fade));

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Moves a float one frame's way toward a value; about two thirds of the gap close in the damp time.
    /// </summary>
    public void DampFloat(string name, float value, float dampSeconds) =>
        SetFloat(name,
            Maths.Lerp(GetFloat(name), value, dampSeconds > 0 ? 1 - MathF.Exp(-Time.Delta / dampSeconds) : 1));

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => SetBool(name, true);

    /// <summary>Cuts to a state, from a normalised time.</summary>
    /// <exception cref="ArgumentException">There is no such state.</exception>
    public void Play(string stateName, float progress = 0)
    {
        foreach (var state in states)
        {
            if (state.Name != stateName) continue;

            playing.Clear();
            playing.Add(new Playback(state) { Progress = progress, Weight = 1 });
            return;
        }
        throw new ArgumentException($"The animator of {Node} has no state {stateName}.");
    }

    internal override void OnAnimate()
    {
        if (states.Count == 0) return;

        poser ??= BindAll();
        if (!TakeFirst(fromAnyState, skipping: Present.State)) TakeFirst(Present.State.Transitions, skipping: null);

        var seconds = (RunsInRealTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        Fade(seconds);

        // An event may cut to another state, which empties the list.
        for (var i = 0; i < playing.Count; i++) playing[i].Advance(this, seconds);
        if (!IsLive) return;


        foreach (var playback in playing) playback.State.Motion.Mix(this, poser, playback.PlaceInPass, playback.Weight);
        poser.AddsRootMotion = AddsRootMotion;
        poser.Apply();
    }

    // It needs no first-frame call, and waiting for one would show a picture of the model unposed.
    protected internal override void OnWake() => HasHadFirstFrame = true;

    protected internal override void OnDisable()
    {
        if (!Node.IsActiveInScene) playing.Clear();
    }

    private Poser BindAll()
    {
        var bound = new Poser(Node);
        foreach (var clip in states.SelectMany(state => state.Motion.Clips)) bound.Bind(clip);
        return bound;
    }

    private bool TakeFirst(List<AnimatorState.Transition> transitions, AnimatorState? skipping)
    {
        foreach (var (next, when, fade) in transitions)
        {
            if (!when.Holds(this)) continue;

            // A trigger for the state that is playing is spent too, or it would fire long after it was meant.
            foreach (var trigger in when.Triggers) SetBool(trigger, false);
            if (next == skipping) continue;

            playing.Add(new Playback(next));
            fadeSeconds = fade;
            return true;
        }
        return false;
    }

    private void Fade(float seconds)
    {
        if (playing.Count == 1) return;

        var present = Present;
        var othersHad = 1 - present.Weight;
        present.Weight = fadeSeconds > 0 ? present.Weight + seconds / fadeSeconds : 1;
        if (present.Weight >= 1)
        {
            present.Weight = 1;
            playing.RemoveRange(0, playing.Count - 1);
        }
        for (var i = 0; i < playing.Count - 1; i++) playing[i].Weight *= (1 - present.Weight) / othersHad;
    }

    private sealed class Playback(AnimatorState state) : ICopiedWithOwner
    {
        private bool hasMoved;

        public AnimatorState State { get; } = state;

        public float Progress { get; set; }

        public float Weight { get; set; }

        public float PlaceInPass => State.Motion.Loops ? Maths.Repeat(Progress, 1) : Maths.Clamp01(Progress);

        public void Advance(Animator animator, float seconds)
        {
            seconds *= State.Speed * (State.SpeedParameter is { } name ? animator.GetFloat(name) : 1);
            if (seconds == 0) return;

            var (from, length, isFirstStep) = (Progress, State.Motion.LengthIn(animator), !hasMoved);
            Progress += length > 0 ? seconds / length : 1;
            hasMoved = true;
            State.FireEvents(from, Progress, length, isFirstStep);
        }
    }
}
