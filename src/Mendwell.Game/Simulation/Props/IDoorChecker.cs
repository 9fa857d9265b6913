namespace Mendwell;

/// <summary>An owner of moving things that can say whether any of them is near a place.</summary>
public interface IDoorChecker
{
    bool CheckIfAnyIsNear(Vector3 position, float distanceExpected);
}
