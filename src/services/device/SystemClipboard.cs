namespace Sitework.Services;

/// <summary>The system's clipboard, which only the window's thread may touch.</summary>
internal sealed class SystemClipboard(Action<string> copyText) : IClipboard
{
    private readonly Game game = Game.Current;

    public void SetText(string text) => game.Post(() => copyText(text));
}
