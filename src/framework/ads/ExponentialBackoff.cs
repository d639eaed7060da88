namespace TovoGames.Framework.Ads;

/// <summary>Runs the waits between the retries of the advert units. It has to outlive the scenes.</summary>
public sealed class ExponentialBackoff : Component
{
    private const string TAG = "ExponentialBackoff";

    private static ExponentialBackoff? _instance;

    public static ExpBackoff CreateExpBackoff(Action callback, string name) =>
        new() { Callback = callback, Name = name };

    protected override void OnWake() => _instance = this;

    /// <summary>The retry state of one unit.</summary>
    public sealed class ExpBackoff
    {
        private Routine? wait;
        private int _currentDelayIndex;

        /// <summary>Seconds of scaled time before each retry. The last repeats.</summary>
        public float[] Delays { get; } = [0, 1, 2, 4, 8, 16];

        public required Action Callback { get; init; }

        public required string Name { get; init; }

        /// <summary>Retries after the next delay, unless a retry is pending already.</summary>
        public void Start()
        {
            if (wait is not null) return;

            var delay = Delays[_currentDelayIndex];
            _currentDelayIndex = Math.Min(_currentDelayIndex + 1, Delays.Length - 1);
            if (delay > 0) wait = _instance!.Run(CallAfter(delay));
            else Callback();
        }

        /// <summary>Drops a pending retry and goes back to the first delay.</summary>
        public void Reset()
        {
            _currentDelayIndex = 0;
            Stop();
        }

        /// <summary>Drops a pending retry.</summary>
        public void Stop()
        {
            wait?.Stop();
            wait = null;
        }

        private IEnumerator<Wait> CallAfter(float delay)
        {
            TovoLog.Log(TAG, $"{Name} will wait: {delay} seconds before callback");
            yield return Wait.Seconds(delay);

            TovoLog.Log(TAG, $"{Name} calling callback...");
            Stop();
            Callback();
        }
    }
}
