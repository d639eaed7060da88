namespace TovoGames.Framework.Validation;

public sealed class ValidationResult
{
    /// <summary>The messages, under the name of what they are about.</summary>
    public OrderedDictionary<string, List<string>> Errors { get; } = [];

    public bool IsValid => Errors.Count == 0;

    public void AddError(string name, string message)
    {
        Errors.TryAdd(name, []);
        Errors[name].Add(message);
    }
}
