namespace Purrspire.Engine;

/// <summary>A fault in a content source, worded so that MSBuild and editors link it to its file.</summary>
public sealed class SourceException(string file, int line, string reason)
    : Exception($"{file}({line}): error BAKE: {reason}");
