namespace Cobbleton.Runtime;

/// <summary>The code names a template, state, sprite or text that does not exist.</summary>
public sealed class MissingContentException(string kind, string name) : Exception($"Missing {kind} \"{name}\".");
