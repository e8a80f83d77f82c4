namespace TolviDressUp.Game;

/// <summary>
/// A dictionary that an object serialiser can store: before it is written its pairs are copied into two
/// parallel lists, and after it is read the lists are copied back into the dictionary.
/// </summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];

    public List<TValue> valueData = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        foreach (var (key, value) in this)
        {
            keyData.Add(key);
            valueData.Add(value);
        }
    }

    /// <summary>Rebuilds the dictionary from the lists; a repeated key keeps its later value, surplus entries of the longer list are ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        for (var i = 0; i < keyData.Count && i < valueData.Count; i++)
        {
            this[keyData[i]] = valueData[i];
        }
    }
}
