namespace Service;

public static class BlockUI
{
    public const string BlockKey = "BlockUI.Block";

    /// <summary>A plain switch with no count: the last value wins.</summary>
    public static void Block(bool block) => Middleware<bool>.Invoke_Publish(BlockKey, block);
}
