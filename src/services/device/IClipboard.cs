namespace Sitework.Services;

public interface IClipboard
{
    /// <summary>Safe from any thread.</summary>
    void SetText(string text);
}
