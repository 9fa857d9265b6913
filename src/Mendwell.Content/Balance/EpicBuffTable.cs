/*
 * Builds the list of perks, with their strength, level limit, price and required department. All
 * fills it in three steps whose order is the list's order: the hospital-wide perks, two perks for
 * each ward, then the seal. Buff makes the perks with a base price and a rise, while Premium makes
 * the single-level ones priced in real money.
 */
using static Mendwell.EpicBuffData;
using static Mendwell.EpicBuffData.EpicBuffID;

namespace Mendwell.Content;

/// <summary>The epic buffs in the order of their screen: those for the whole hospital, then each department's two.</summary>
public static class EpicBuffTable
{
    public static EpicBuffData All()
    {
        var table = new ListEnum<EpicBuffID, EpicBuffElementData>
        {
            [Compulsive_Customers] = Buff(Icons.Perk("shoe"), percent: 4, levels: 10, price: 15, rise: 10),
            [Family_Marketing] = Buff(Icons.Perk("family"), percent: 5, levels: 10, price: 20, rise: 10),
            [Robotic_Assistance_Reception] = Buff(Icons.Perk("robot"), percent: 5, levels: 10, price: 15, rise: 10),
            [Express_Delivery] = Buff(Icons.Perk("parcel"), percent: 20, levels: 10, price: 10, rise: 10),
            [Labor_Subsidy] = Buff(Icons.Perk("subsidy"), percent: 5, levels: 10, price: 20, rise: 10),
            [Provider_Agreement] = Buff(Icons.Perk("contract"), percent: 6, levels: 10, price: 10, rise: 5),
            [VIP_Marketing] = Buff(Icons.Perk("vip"), percent: 10, levels: 10, price: 15, rise: 10),

            // It compounds once for every world reached.
            [Tax_Cuts] = Buff(Icons.Perk("tax"), percent: 2, levels: 10, price: 50, rise: 30),
            [Rush_Hour] = Buff(Icons.Perk("rush"), percent: 10, levels: 10, price: 20, rise: 10),
            [General_Manager] = Premium(Icons.Perk("manager")),
            [No_More_Ads] = Premium(Icons.Perk("no-ads")),
            [No_More_Waiting] = Premium(Icons.Perk("no-waiting")),
        };

        // Price and rise grow with the ward: ward 0 has 10 and 5, ward 3 has 19 and 8. Both of a
        // ward's perks share them.
        for (int i = 0; i < FloorPlan.Wards; i++)
        {
            (int price, int rise) = (10 + 3 * i, 5 + i);
            // Adding i to the enum value works only while the Manager ids are consecutive and in
            // ward order; the R_AND_D ids below need the same.
            Add(Department_0_Manager + i, Buff(Icons.DepartmentPerk(i, "speed"), percent: 5, levels: 8, price, rise, needs: i));
            Add(Department_0_R_AND_D + i, Buff(Icons.DepartmentPerk(i, "research"), percent: 6, levels: 10, price, rise, needs: i));
        }

        // Listed last, because only reward packs hold it.
        EpicBuffElementData seal = Buff(Icons.Perk("seal"), percent: 5, levels: 5, price: 0, rise: 0);
        // Buff leaves price_type alone, so it is set here, before Add takes the element. Unlike a
        // Premium perk, the seal keeps displayInEpicBuffModal on and has five levels.
        seal.price_type = EpicBuffPriceType.RealMoney;
        Add(Seal_Of_Quality, seal);
        return new EpicBuffData { listEnum_epicBuffSlot = table };

        // The slot's name is the enum member's own name, so renaming a member changes it too.
        void Add(EpicBuffID id, EpicBuffElementData buff) => table.list.Add(new(id.ToString(), id, buff));
    }

    /// <summary>
    /// Leaving out needs gives department type 0, the value that ward 0 also gets.
    /// </summary>
    private static EpicBuffElementData Buff(Sprite icon, int percent, int levels, int price, int rise, int needs = 0) => new()
    {
        displayInEpicBuffModal = true,
        spr_icon = icon,
        base_productivity_boost = percent,
        max_levels = levels,
        base_price = price,
        augmented_price = rise,
        required_department_type = (DepartmentData.Type)needs,
    };

    private static EpicBuffElementData Premium(Sprite icon) =>
        new() { spr_icon = icon, max_levels = 1, price_type = EpicBuffPriceType.RealMoney };
}
