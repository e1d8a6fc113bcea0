namespace Chatty.Engine;

/// <summary>One object of each type, made on first use and disposed with its owner: an app or a scene.</summary>
public sealed class StateBag : IDisposable
{
    readonly Dictionary<Type, object> items = [];

    public T Get<T>() where T : class, new()
    {
        if (!items.TryGetValue(typeof(T), out var item)) items[typeof(T)] = item = new T();
        return (T)item;
    }

    public T? Peek<T>() where T : class => items.GetValueOrDefault(typeof(T)) as T;

    public void Dispose()
    {
        foreach (var item in items.Values.OfType<IDisposable>().ToArray()) item.Dispose();
        items.Clear();
    }
}
