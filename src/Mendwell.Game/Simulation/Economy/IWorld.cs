namespace IdleMath;

public interface IWorld
{
    /// <summary>Multiplies the income on top of every earlier world's.</summary>
    float Profits { get; set; }
}
