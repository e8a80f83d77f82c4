using System.Collections;

namespace TolviDressUp.Game;

/// <summary>
/// A map whose enumeration order the composition rules depend on: entries sit in slots in the order they were
/// added, a removed key frees its slot, the next new key takes the most recently freed slot, and a key that is
/// set again keeps its slot. Enumeration runs over the slots in order.
/// </summary>
public sealed class SlotDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly List<(TKey Key, TValue Value, bool Used)> slots = [];
    private readonly Dictionary<TKey, int> slotOfKey = [];
    private readonly Stack<int> freed = new();

    public int Count => slotOfKey.Count;

    public IEnumerable<TKey> Keys => this.Select(p => p.Key);

    public IEnumerable<TValue> Values => this.Select(p => p.Value);

    public TValue this[TKey key]
    {
        get => slots[slotOfKey[key]].Value;
        set
        {
            if (slotOfKey.TryGetValue(key, out var slot))
            {
                slots[slot] = (key, value, true);
                return;
            }

            if (freed.TryPop(out slot))
            {
                slots[slot] = (key, value, true);
            }
            else
            {
                slot = slots.Count;
                slots.Add((key, value, true));
            }

            slotOfKey[key] = slot;
        }
    }

    public bool ContainsKey(TKey key) => slotOfKey.ContainsKey(key);

    public bool TryGetValue(TKey key, out TValue value)
    {
        if (slotOfKey.TryGetValue(key, out var slot))
        {
            value = slots[slot].Value;
            return true;
        }

        value = default!;
        return false;
    }

    public bool Remove(TKey key)
    {
        if (!slotOfKey.Remove(key, out var slot))
        {
            return false;
        }

        slots[slot] = (default!, default!, false);
        freed.Push(slot);
        return true;
    }

    public void Clear()
    {
        slots.Clear();
        slotOfKey.Clear();
        freed.Clear();
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var (key, value, used) in slots)
        {
            if (used)
            {
                yield return new KeyValuePair<TKey, TValue>(key, value);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
