using System.Collections;

namespace Gorlux.Localization;

/// <summary>Entries by key. It works on the map that it is given, and makes no copy.</summary>
public class LocalizeDictionary<T>(Dictionary<string, T> dic) : IEnumerable<KeyValuePair<string, T>>
{
    public Dictionary<string, T> Dic => dic;

    public T this[string key]
    {
        get => dic[key];
        set => dic[key] = value;
    }

    public bool ContainsKey(string key) => dic.ContainsKey(key);

    /// <exception cref="ArgumentException">The key is already there.</exception>
    public void AddItem(string key, T item) => dic.Add(key, item);

    public void RemoveItem(string key) => dic.Remove(key);

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => dic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
