namespace Skullpop.Engine;

/// <summary>The store cannot be opened or written. The message is one line, fit to show.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);
