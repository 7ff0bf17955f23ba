namespace Reefrise.Engine;

/// <summary>A file of the content folder is missing or wrong. The message names the file and what to mend.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
