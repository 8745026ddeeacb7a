namespace Everfray.Engine;

/// <summary>A layout is wrong, or lacks something that its window binds.</summary>
public sealed class LayoutException(string message, Exception? cause = null) : Exception(message, cause);
