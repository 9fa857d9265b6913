namespace ZKT.Addressable;

/// <summary>One loaded asset, kept for as long as somebody holds it.</summary>
internal sealed class Address_Asset_Model(string key)
{
    private readonly Loading<object> reference = AssetLoader.Load(key);
    private object? value;

    /// <summary>The successful loads that have not been released.</summary>
    public int Count { get; set; }

    public async Task<object?> Load()
    {
        value ??= await reference.Task;
        if (value is not null)
            Count++;
        return value;
    }

    public void Release()
    {
        if (Count > 1)
            Count--;
        else
            Remove();
    }

    public void Remove() => (Count, value) = (0, null);
}
