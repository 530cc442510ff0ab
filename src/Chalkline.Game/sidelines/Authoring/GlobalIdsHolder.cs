namespace Zorvane.Modules.Core.IdSystem;

/// <summary>Lists of ids for an author to choose from.</summary>
public sealed record GlobalIdsHolder(IReadOnlyList<IdCategory> IdCategories);

/// <summary>One list of ids.</summary>
public sealed record IdCategory(IReadOnlyList<string> Ids);
