namespace Quibo.Baker;

/// <summary>A source that cannot be baked. The message tells its author why, one line for each fault.</summary>
public sealed class BakeException(string message) : Exception(message);
