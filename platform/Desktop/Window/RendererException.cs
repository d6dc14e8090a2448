namespace Desktop;

/// <summary>A renderer could not be started, or can draw no more.</summary>
sealed class RendererException(string message) : Exception(message);
