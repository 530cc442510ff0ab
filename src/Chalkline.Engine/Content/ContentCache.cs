using System.Collections.Concurrent;

namespace Chalkline.Engine.Content;

/// <summary>Something that is made from a content folder once and never changes, so that all engines may share it.</summary>
public sealed class ContentCache<T>(Func<ContentFolder, T> load)
{
    private readonly ConcurrentDictionary<string, Lazy<T>> _byFolder = new();

    public T For(ContentFolder content) => _byFolder.GetOrAdd(content.Root, _ => new(() => load(content))).Value;
}
