/*
 * Lets a caller switch the collection of crash reports on or off.
 */
namespace Sitework.Services;

public interface ICrashReporting
{
    void SetCollectionEnabled(bool enabled);
}
