namespace IdleMath;

/// <summary>The income, price and speed curves of one department.</summary>
public sealed class Idle_Stats
{
    /// <summary>What a patient pays at level 0, before multipliers.</summary>
    public double base_Income;

    /// <summary>Added to that by each level.</summary>
    public double rateGrowth_Linear_Income;

    /// <summary>The price of leaving level 1.</summary>
    public double base_Cost;

    public double rateGrowth_Exponential_Cost;

    /// <summary>The price of the first salary rise.</summary>
    public double base_Cost_Boost;

    /// <summary>0.1 makes each rise a tenth dearer than the last.</summary>
    public float rateGrowth_Linear_Cost_Boost;

    /// <summary>Seconds a patient at salary level 0.</summary>
    public float base_Duration_Boost;
}
