/*
 * Lists the waits for kinds of purchase, two written out and the hiring ones filled in by a loop
 * that gives them one set of figures.
 */
using static Mendwell.Data_BlockTime.Type;

namespace Mendwell.Content;

/// <summary>Purchase waits. No purchase starts one at present.</summary>
public static class WaitTable
{
    public static BlockTimeData All()
    {
        var hiring = new BlockTimeItemData(Base_Wait: 30, Multiplier_Wait: 2, Added_Wait: 30, Seconds_Per_Ad: 120);
        var items = new ListEnum<Data_BlockTime.Type, BlockTimeItemData>
        {
            [new_department] = new(Base_Wait: 60, Multiplier_Wait: 1.7f, Added_Wait: 60, Seconds_Per_Ad: 600),
            [new_parking] = new(Base_Wait: 20, Multiplier_Wait: 1.25f, Added_Wait: 10, Seconds_Per_Ad: 300),
        };
        // The loop walks the enum by number, so the hiring kinds must stay consecutive from
        // reception to department 10; a kind inserted between them gets the hiring figures too.
        for (Data_BlockTime.Type kind = new_worker_reception; kind <= new_worker_department_10; kind++)
            items.list.Add(new(kind.ToString(), kind, hiring));

        return new BlockTimeData { Multiplier_Gems = 0.5f, Divisor_ads = 1, Min_Ads = 1, Max_Ads = 5, Items = items };
    }
}
