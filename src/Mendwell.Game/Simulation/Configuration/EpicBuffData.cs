/*
 * Keeps one element of tuning for each permanent upgrade, looked up by its id through the indexer.
 * The ids also name the upgrades elsewhere in the configuration, such as the tax cut in a world's
 * profit and the provider's discount at the reception.
 */
namespace Mendwell;

/// <summary>The permanent upgrades that gems buy.</summary>
public sealed class EpicBuffData
{
    public ListEnum<EpicBuffID, EpicBuffElementData> listEnum_epicBuffSlot = new();

    /// <summary>Saved by number: add new ones at the end.</summary>
    public enum EpicBuffID
    {
        Seal_Of_Quality,
        Compulsive_Customers,
        /// <summary>
        /// The managers run in department order from the value 2, so Department_3_Manager is 5.
        /// </summary>
        Department_0_Manager,
        Department_1_Manager,
        Department_2_Manager,
        Department_3_Manager,
        Department_4_Manager,
        Department_5_Manager,
        Department_6_Manager,
        Department_7_Manager,
        Department_8_Manager,
        Department_9_Manager,
        Department_10_Manager,
        Express_Delivery,
        Robotic_Assistance_Reception,
        Family_Marketing,
        Labor_Subsidy,
        Provider_Agreement,
        VIP_Marketing,
        Tax_Cuts,
        Rush_Hour,
        /// <summary>
        /// A second run in department order, from the value 21: Department_3_R_AND_D is 24.
        /// </summary>
        Department_0_R_AND_D,
        Department_1_R_AND_D,
        Department_2_R_AND_D,
        Department_3_R_AND_D,
        Department_4_R_AND_D,
        Department_5_R_AND_D,
        Department_6_R_AND_D,
        Department_7_R_AND_D,
        Department_8_R_AND_D,
        Department_9_R_AND_D,
        Department_10_R_AND_D,
        General_Manager,
        No_More_Ads,
        No_More_Waiting,
    }

    public enum EpicBuffPriceType : byte
    {
        Gems,
        RealMoney,
    }

    public EpicBuffElementData this[EpicBuffID id] => listEnum_epicBuffSlot.Get(id);

    /// <summary>
    /// Pairs an upgrade with a whole-number amount; being a record struct, two with equal values
    /// compare equal.
    /// </summary>
    public readonly record struct BuffSlot(EpicBuffID id, int acumulation);
}
