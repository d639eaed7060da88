namespace Sitework.Services;

/// <summary>The system's clipboard, reached through the window.</summary>
internal sealed class SystemClipboard(Action<string> copyText) : IClipboard
{
    public void SetText(string text) => copyText(text);
}
