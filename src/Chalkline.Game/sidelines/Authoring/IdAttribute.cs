namespace Zorvane.Modules.Core.IdSystem;

/// <summary>Marks a text whose value is one of the listed ids. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IdAttribute : Attribute;
