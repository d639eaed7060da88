namespace Sitework.Services;

/// <summary>Hands http and https addresses to the system's browser. Any other kind could start a program.</summary>
internal sealed class WebBrowser(Action<Uri> openAddress) : IBrowser
{
    public void Open(string address, string pageTitle)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") openAddress(uri);
        else Log.Notice($"{address} was not opened: it is no http or https address.");
    }
}
