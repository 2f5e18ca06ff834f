namespace XFramework.Utility;

/// <summary>A plain key and value pair.</summary>
public class XKeyValueArgs<T, V>
{
    public T key;
    public V value;

    public XKeyValueArgs(T key, V value)
    {
        this.key = key;
        this.value = value;
    }
}
