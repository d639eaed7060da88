namespace Sitework.Engine;

/// <summary>Ends the game, wherever it is thrown. Its message is one line that the player can act on.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
