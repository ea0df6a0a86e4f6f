namespace Velmo.Desktop;

/// <summary>The game cannot run on this machine as it is. The message is one line, fit to show.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
