/*
 * Answers through the service timer: availability follows the local options and takes the set
 * delay, while the installation token is a fixed text.
 */
namespace Sitework.Services;

internal sealed class LocalFirebaseApp(LocalServiceOptions options, ServiceTimer timer) : IFirebaseApp
{
    public Task<DependencyStatus> CheckDependenciesAsync() => timer.Answer(
        () => options.RemoteConfigAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable,
        options.DependencyCheckDelay);

    public Task<string> GetInstanceTokenAsync() => timer.Answer(() => "local-instance");
}
