namespace Sitework.Shell;

/// <summary>Pales the face of a button that costs a rewarded video, while there is none to show.</summary>
internal sealed class VideoOfferLook : Component
{
    private const float PaleOpacity = 0.4f;

    public required Group Face { get; init; }

    public static void AddTo(Node button) => button.Add(new VideoOfferLook { Face = button.Children[0].Add(new Group()) });

    protected override void OnEnable()
    {
        Show(TovoFramework.HasRewardedVideo);
        TovoFramework.OnRewardedAvailabilityChanged += Show;
    }

    protected override void OnDisable() => TovoFramework.OnRewardedAvailabilityChanged -= Show;

    private void Show(bool hasVideo) => Face.Opacity = hasVideo ? 1 : PaleOpacity;
}
