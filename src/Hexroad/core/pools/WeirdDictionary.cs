/*
 * Wraps a dictionary from a class to a sequence and adds typed access, which UniversalPool uses to
 * find its queues. The typed members take the key from T, while the IDictionary members forward to
 * the same inner dictionary without checking that a sequence fits its key.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Hexroad.Core.Pools;

/// <summary>A map from a class to a sequence of objects, with typed add and get.</summary>
public sealed class WeirdDictionary : IDictionary<Type, IEnumerable>
{
    readonly Dictionary<Type, IEnumerable> _data = new();

    /// <summary>
    /// Replaces a sequence already stored for T, whereas the untyped Add throws on a duplicate key.
    /// </summary>
    public void Add<T>(IEnumerable<T> sequence) => _data[typeof(T)] = sequence;

    public bool TryGet<T>([NotNullWhen(true)] out IEnumerable<T>? sequence)
    {
        // A sequence stored under the key through the untyped members may hold another element
        // type; it then counts as missing instead of failing in a cast.
        if (_data.TryGetValue(typeof(T), out var s) && s is IEnumerable<T> typed)
        {
            sequence = typed;
            return true;
        }
        sequence = null;
        return false;
    }

    public IEnumerable this[Type key] { get => _data[key]; set => _data[key] = value; }
    public ICollection<Type> Keys => _data.Keys;
    public ICollection<IEnumerable> Values => _data.Values;
    public int Count => _data.Count;
    public bool IsReadOnly => false;
    public void Add(Type key, IEnumerable value) => _data.Add(key, value);
    /// <summary>
    /// Dictionary implements the pair-based members explicitly, hence the cast here and below.
    /// </summary>
    public void Add(KeyValuePair<Type, IEnumerable> item) => ((ICollection<KeyValuePair<Type, IEnumerable>>)_data).Add(item);
    public void Clear() => _data.Clear();
    public bool Contains(KeyValuePair<Type, IEnumerable> item) => ((ICollection<KeyValuePair<Type, IEnumerable>>)_data).Contains(item);
    public bool ContainsKey(Type key) => _data.ContainsKey(key);
    public void CopyTo(KeyValuePair<Type, IEnumerable>[] array, int arrayIndex) => ((ICollection<KeyValuePair<Type, IEnumerable>>)_data).CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<Type, IEnumerable>> GetEnumerator() => _data.GetEnumerator();
    public bool Remove(Type key) => _data.Remove(key);
    /// <summary>
    /// Removes the entry only when both key and value match, unlike Remove by key.
    /// </summary>
    public bool Remove(KeyValuePair<Type, IEnumerable> item) => ((ICollection<KeyValuePair<Type, IEnumerable>>)_data).Remove(item);
    public bool TryGetValue(Type key, [MaybeNullWhen(false)] out IEnumerable value) => _data.TryGetValue(key, out value);
    IEnumerator IEnumerable.GetEnumerator() => _data.GetEnumerator();
}
