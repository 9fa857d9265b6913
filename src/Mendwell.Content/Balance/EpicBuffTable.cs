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
            [Seal_Of_Quality] = Buff(Icons.Trophy, percent: 5, levels: 10, price: 40, rise: 20),
            [Compulsive_Customers] = Buff(Icons.Bolt, percent: 4, levels: 10, price: 15, rise: 10),
            [Family_Marketing] = Buff(Icons.Heart, percent: 5, levels: 10, price: 20, rise: 10),
            [Robotic_Assistance_Reception] = Buff(Icons.Receptionist, percent: 5, levels: 10, price: 15, rise: 10),
            [Express_Delivery] = Buff(Icons.Ambulance, percent: 20, levels: 10, price: 10, rise: 10),
            [Labor_Subsidy] = Buff(Icons.Salary, percent: 5, levels: 10, price: 20, rise: 10),
            [Provider_Agreement] = Buff(Icons.Desk, percent: 6, levels: 10, price: 10, rise: 5),
            [VIP_Marketing] = Buff(Icons.Crown, percent: 10, levels: 10, price: 15, rise: 10),

            // It compounds once for every world reached.
            [Tax_Cuts] = Buff(Icons.Money, percent: 2, levels: 10, price: 50, rise: 30),
            [Rush_Hour] = Buff(Icons.Clock, percent: 10, levels: 10, price: 20, rise: 10),
            [General_Manager] = Premium(Icons.Star),
            [No_More_Ads] = Premium(Icons.Video),
            [No_More_Waiting] = Premium(Icons.Hourglass),
        };

        for (int i = 0; i < FloorPlan.Wards; i++)
        {
            Add(Department_0_Manager + i, Buff(Icons.Department(i), percent: 5, levels: 8, price: 10 + 3 * i, rise: 5 + i, needs: i));
            Add(Department_0_R_AND_D + i, Buff(Icons.Department(i), percent: 6, levels: 10, price: 10 + 3 * i, rise: 5 + i, needs: i));
        }

        return new EpicBuffData { listEnum_epicBuffSlot = table };

        void Add(EpicBuffID id, EpicBuffElementData buff) => table.list.Add(new(id.ToString(), id, buff));
    }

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
