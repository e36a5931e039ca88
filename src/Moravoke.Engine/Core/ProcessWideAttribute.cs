namespace Moravoke.Engine;

/// <summary>Marks static state that is a pure cache, and so may be shared by all the games that one process runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
