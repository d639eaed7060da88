using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sitework.Services;

/// <summary>How the local services behave: "services.json" in the data folder. Times are real seconds.</summary>
internal sealed record LocalServiceOptions
{
    private const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new(Json.Options)
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public float DependencyCheckDelay { get; init; }

    public bool RemoteConfigAvailable { get; init; } = true;

    public float FetchDelay { get; init; }

    public bool AdsStart { get; init; } = true;

    /// <summary>
    /// By default a moment longer than a fetch, so that a fetched advert switch holds for the banner too.
    /// </summary>
    public float AdsStartDelay { get; init; } = 0.1f;

    /// <summary>Whether a request finds an advert.</summary>
    public bool AdsFill { get; init; } = true;

    /// <summary>Whether a loaded full-screen advert plays when asked to.</summary>
    public bool AdsPlay { get; init; } = true;

    /// <summary>How long a loaded full-screen advert keeps; by default for ever.</summary>
    public float? AdsExpireAfter { get; init; }

    public bool ConsentDue { get; init; }

    /// <summary>The page that the rating prompt opens; by default none.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The defaults when there is no file. One that is malformed is reported and ignored.</summary>
    public static LocalServiceOptions Read(DataFolder data)
    {
        try
        {
            if (data.ReadText(FileName) is not { } text) return new();

            return JsonSerializer.Deserialize<LocalServiceOptions>(text, Format)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{data.PathOf(FileName)} cannot be read and is ignored: {unreadable.Message}");
            return new();
        }
    }
}
