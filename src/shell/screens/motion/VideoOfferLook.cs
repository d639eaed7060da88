namespace Sitework.Shell;

/// <summary>Shows on a button that costs a rewarded video that there is none just now.</summary>
internal sealed class VideoOfferLook : Component
{
    private const float PaleOpacity = 0.4f;

    public required Group Face { get; init; }

    /// <summary>Takes the face's place meanwhile. Without one the face only pales.</summary>
    public Node? Notice { get; init; }

    public static void AddTo(Node button, Node? notice = null) =>
        button.Add(new VideoOfferLook { Face = button.Children[0].Add(new Group()), Notice = notice });

    protected override void OnEnable()
    {
        Show(TovoFramework.HasRewardedVideo);
        TovoFramework.OnRewardedAvailabilityChanged += Show;
    }

    protected override void OnDisable() => TovoFramework.OnRewardedAvailabilityChanged -= Show;

    private void Show(bool hasVideo)
    {
        Face.Opacity = hasVideo ? 1 : Notice is null ? PaleOpacity : 0;
        Notice?.Active = !hasVideo;
    }
}
