namespace Quenbury.Engine;

/// <summary>A file that comes with the game cannot be used. The message names it and says what is wrong.</summary>
public class ContentException(string message, Exception? cause = null) : Exception(message, cause);
