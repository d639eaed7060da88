/*
 * Gives the house formats their common handling of requests. Load puts a wait on the service's
 * timer before each answer, which either raises Failed or runs the subclass's own onLoaded, so
 * nothing is answered from inside the call that asked.
 */
namespace Sitework.Services;

/// <summary>
/// Answers the requests for one format of house advert. A new request for a unit replaces a pending one.
/// </summary>
internal abstract class HouseAdFormat(HouseAdMediation service, string format) : IAdFormat
{
    private readonly Dictionary<string, Routine> requests = [];

    public event Action<string, string>? Failed;

    public event Action<string>? Clicked;

    protected HouseAdMediation Service => service;

    public void LoadPlugins(params IReadOnlyList<string> adUnits) =>
        Log.Info($"House adverts serve the {format} units {string.Join(", ", adUnits)}.");

    protected void Load(string adUnit, Action onLoaded)
    {
        CancelLoad(adUnit);
        // The checks run when the wait ends, so a service that has started in the meantime counts
        // as started.
        requests[adUnit] = service.Timer.Later(() =>
        {
            if (!service.HasStarted) Failed?.Invoke(adUnit, "The advert service has not started.");
            else if (!service.Options.AdsFill) Failed?.Invoke(adUnit, "No advert is to be had.");
            else onLoaded();
        });
    }

    /// <summary>
    /// An entry stays after its answer, so Stop also reaches routines that have run or, from
    /// HouseBanners, are just running.
    /// </summary>
    protected void CancelLoad(string adUnit) => requests.GetValueOrDefault(adUnit)?.Stop();

    protected void ReportClick(string adUnit) => Clicked?.Invoke(adUnit);

    protected void ReportImpression(string adUnit) => service.TrackImpression(adUnit, format);
}
