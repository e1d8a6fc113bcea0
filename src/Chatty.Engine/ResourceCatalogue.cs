namespace Chatty.Engine;

/// <summary>Maps resource paths to factories. A resource is made on first use and kept for the run.</summary>
public sealed class ResourceCatalogue
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Registers a factory. A path that is already known keeps its first one, so a scene may register on every visit.</summary>
    public void Add(string path, Func<object> make) => entries.TryAdd(path, new(make));

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public bool Has(string path) => entries.ContainsKey(path);

    /// <summary>The resource at the path, or null when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
