/*
 * Adds the insurance card's state to the player's local data.
 */
namespace Mendwell;

public sealed partial class LocalData
{
    public InsuranceCardData insuranceCard = new();
}
