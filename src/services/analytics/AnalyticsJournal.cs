using System.Text.Json;

namespace Sitework.Services;

/// <summary>
/// "analytics.jsonl": a line for each call that reaches an analytics service. The keys that the services are started
/// with are never written. Safe from any thread.
/// </summary>
internal sealed class AnalyticsJournal(DataFolder data)
{
    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions OneLine = new(Json.Options) { WriteIndented = false };

    private readonly BoundedFile file = new(data, "analytics.jsonl", MaxBytes);

    public void Record(string service, string name, params IEnumerable<(string Key, string Value)> parameters)
    {
        var byKey = new OrderedDictionary<string, string>();
        foreach (var (key, value) in parameters) byKey[key] = value;
        file.AppendLine(JsonSerializer.Serialize(new { service, name, @params = byKey }, OneLine));
        file.Flush();
    }
}
