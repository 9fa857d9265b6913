namespace ZKT.Addressable;

/// <summary>One copy of a keyed template. It bears its key as its name, by which callers release it.</summary>
internal sealed class Address_GameObject_Model((string key, Node parent, Vector3 position, Quaternion rotation) data)
{
    private readonly Loading<Node> reference = AssetLoader.Create(data.key, data.parent, data.position, data.rotation);
    private bool released;

    public Node? instance { get; private set; }

    public async Task<Node?> Load()
    {
        instance ??= (await reference.Task)?.Named(data.key);

        // Released while it was still being made: nobody is left who could destroy it.
        if (released)
            Release();
        return instance;
    }

    public void Release()
    {
        released = true;
        instance?.Destroy();
    }
}
