namespace IdleMath;

public sealed class Idle_Tier
{
    /// <summary>The first department level of this tier. Levels count from 0.</summary>
    public int minOwner;

    /// <summary>Multiplies the income on top of every earlier tier's.</summary>
    public int multiplier;

    public void NormalizeValues()
    {
        multiplier = Math.Max(multiplier, 1);
        minOwner = Math.Max(minOwner, 0);
    }
}
