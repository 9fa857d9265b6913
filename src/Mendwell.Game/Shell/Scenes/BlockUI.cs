namespace Service;

public static class BlockUI
{
    /// <summary>A plain switch with no count: the last value wins.</summary>
    public static void Block(bool block) => Middleware<bool>.Invoke_Publish(Key.BlockUI_Block, block);
}
