namespace Zorvane.Modules.Core.IdSystem;

/// <summary>Lists of ids for an author to choose from.</summary>
public sealed record GlobalIdsHolder(IReadOnlyList<IdCategory> IdCategories);

public sealed record IdCategory(IReadOnlyList<string> Ids);

/// <summary>Marks a text whose value is one of the listed ids. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IdAttribute : Attribute;
