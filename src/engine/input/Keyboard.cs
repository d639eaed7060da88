/*
 * Reads the current game's feed: held keys change at once, presses only at BeginFrame.
 */
namespace Sitework.Engine;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Game.Current.Input.KeysHeld.Contains(key);

    public static bool WentDown(Key key) => Game.Current.Input.KeysPressed.Contains(key);
}
