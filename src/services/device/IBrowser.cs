namespace Sitework.Services;

public interface IBrowser
{
    /// <param name="pageTitle">For a browser that shows the page inside the app.</param>
    void Open(string address, string pageTitle);
}
