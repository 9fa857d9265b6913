namespace Mendwell;

/// <summary>How long purchase waits last, and what it takes to cut them short.</summary>
public sealed class BlockTimeData
{
    /// <summary>The gems that finish a wait are its seconds to this power.</summary>
    public float Multiplier_Gems { get; init; }

    public float Divisor_ads { get; init; }

    public int Max_Ads { get; init; }

    public int Min_Ads { get; init; }

    public ListEnum<Data_BlockTime.Type, BlockTimeItemData> Items { get; init; } = new();
}

/// <summary>One kind's wait, in seconds: base × multiplier ^ level + added × level.</summary>
public sealed record BlockTimeItemData(float Base_Wait, float Multiplier_Wait, float Added_Wait, float Seconds_Per_Ad);
