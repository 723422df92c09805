namespace Skullpop.Game.Backend;

/// <summary>A reply is not JSON, lacks a member, or holds one of the wrong kind.</summary>
public sealed class BadReplyException(string message) : Exception(message);
