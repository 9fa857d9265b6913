/*
 * Turns the present state of the hospital into a list of purchases, each with its price and the
 * minutes it needs to earn that price back. Construction takes one forecast and the unfinished
 * quests, then walks the departments, the reception, the car park and the next building. Most
 * candidates are valued by changing one figure in the forecast and taking the rise in Worth; a new
 * department gets a fixed share of Worth instead. All of them end in Weigh, where quests and hints
 * can shorten the payback. The list does not follow later purchases, so a fresh Market is needed
 * after one.
 */
using Service;
using static System.FormattableString;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell.Playtest;

/// <summary>Everything that money can buy at this moment, weighed with an eye on the quests and the hint.</summary>
internal sealed class Market
{
    /// <summary>What a player expects of following a hint or a quest, or of a new department, as a share of the hospital's worth.</summary>
    private const double HintPromise = 0.15, QuestPromise = 1, DepartmentPromise = 0.6;

    private readonly Forecast now = Forecast.Now();
    /// <summary>
    /// Finished quests are left out, so a goal already reached no longer makes its purchase look
    /// urgent. Without current quests the array is empty and Asks answers false.
    /// </summary>
    private readonly QuestStateDataBase[] quests =
        [.. (Data.Get.quest.Currents ?? []).Where(slot => !slot.IsQuestDone).Select(slot => slot.QuestStateDataBase)];

    public Market()
    {
        // Must be set before Purchases: the spreads run the iterators at once, and both Gain and
        // Weigh read Worth.
        Worth = now.Worth;
        Purchases = [.. Enumerable.Range(0, now.Wards.Length).SelectMany(InDepartment), .. AtReception(), .. InCarPark(), .. Building()];
    }

    /// <summary>Money a minute.</summary>
    public double Worth { get; }

    public Purchase[] Purchases { get; }

    private static bool IsHinted(string hint) => Key.OnCurrentHint.GetState(out string? current) && current == hint;

    private IEnumerable<Purchase> InDepartment(int index)
    {
        // One number serves as department type, screen and position in Wards, so the three must
        // keep the same order.
        var (type, place, ward) = ((Kind)index, (Place)index, now.Wards[index]);
        DepartmentData data = Department.LocalData(type);
        bool isHinted = IsHinted(type.ToString());
        if (!Department.IsMaxLevel(type))
        {
            // Each level is also a step towards the next tier's multiplier.
            int level = Department.CurrentLevel(type), tier = Department.Next_Tier_Level(type);
            double price = Department.Cost_LevelUp(type), climb = Enumerable.Range(level, tier - level).Sum(data.Get_Cost_LevelUp);
            // The better of two views: what the next level adds alone, or its share, by cost, of
            // what reaching the tier adds. If this level costs 100 of a climb of 1,000 and the
            // tier adds 50 a minute, the level is credited with 5 even if alone it adds 2.
            double gain = Math.Max(GainAt(level + 1), GainAt(tier) * price / climb);
            bool isAsked = Asks<Department_LevelUpTier_QuestState>(quest => quest.department == type);
            yield return Weigh(place, "Improve/Buy", price, gain, isAsked);
        }

        if (!Department.IsMaxWorkerLevel(type))
        {
            double gain = Gain(now.With(index, ward with { Doctors = ward.Doctors + 1 }));
            bool isAsked = Asks<Department_Add_QuestState>(quest => quest.department == type);
            yield return Weigh(place, "Hire/Buy", Department.Cost_AddWorker(type), gain, isAsked, isHinted);
        }

        if (!Department.IsMaxWorkerSalary(type))
        {
            double gain = Gain(now.With(index, ward with { Seconds = data.Get_Worker_Delay(Department.BoostWorkerLevel(type) + 1) }));
            bool isAsked = Asks<Department_Boost_QuestState>(quest => quest.department == type);
            yield return Weigh(place, "Salaries/Buy", Department.Cost_BoostWorker(type), gain, isAsked, isHinted);
        }

        double GainAt(int level) => Gain(now.With(index, ward with { Income = Forecast.IncomeAt(data, level) }));
    }

    private IEnumerable<Purchase> AtReception()
    {
        bool isHinted = IsHinted(Hint.KEY_RECEPTION);
        int desks = Reception.WorkersCount;
        // Desks are numbered from 0, so the count of desks is also the number of the next one to
        // buy, used further down.
        foreach (int desk in Enumerable.Range(0, desks).Where(Reception.IsWorker_Not_MaxLevel))
        {
            int level = Reception.WorkerLevel(desk);
            double gain = Gain(now with { Desks = now.Desks + Forecast.DeskRate(desk, level + 1) - Forecast.DeskRate(desk, level) });
            // A quest for 2 desks and a boost of 3 asks for desks 0 and 1 while their level is 0
            // or 1.
            bool isAsked = Asks<Reception_Boost_QuestState>(quest => desk < quest.qty_workers && level + 1 < quest.qty_boost);
            yield return Weigh(Place.Reception, Invariant($"[{desk}]: BUYED/Buy"), Reception.Get_Item_Price(desk), gain, isAsked, isHinted);
        }

        if (!Reception.IsMaxWorker && Reception.Is_ItemButton_Buyable(desks))
        {
            double gain = Gain(now with { Desks = now.Desks + Forecast.DeskRate(desks, 0) });
            // A boost quest that covers more desks than there are also calls for a new one, since
            // it cannot be met without it.
            bool isAsked = Asks<Reception_Add_QuestState>() || Asks<Reception_Boost_QuestState>(quest => quest.qty_workers > desks);
            string button = Invariant($"[{desks}]: BUYABLE/Buy");
            yield return Weigh(Place.Reception, button, Reception.Get_Item_Price(desks), gain, isAsked, isHinted);
        }
    }

    private IEnumerable<Purchase> InCarPark()
    {
        if (!Parking.IsDone_Level)
        {
            double gain = Gain(now with { Places = Forecast.PlacesAt(Parking.Level + 1) });
            bool isAsked = Asks<Parking_LevelUp_QuestState>();
            yield return Weigh(Place.CarPark, "Spaces/Buy", Parking.Price_Level, gain, isAsked, IsHinted(Hint.KEY_PARKING));
        }

        if (!Parking.IsDone_Boost)
        {
            double gain = Gain(now with { Arrivals = now.Arrivals + Parking.ParkingData.boost.rateGrowthDuration });
            yield return Weigh(Place.CarPark, "Boost/Buy", Parking.Price_Boost, gain, Asks<Parking_Boost_QuestState>());
        }
    }

    private IEnumerable<Purchase> Building()
    {
        // The second department is the tutorial's to build.
        if (Data.Get.CurrentLevel >= Local.Get.CurrentWorld.MaxLevel || !Data_Tutorial.Exist(ETutorialStep.NewDepartment))
            yield break;

        Kind next = Manager.NextDepartment;
        string button = Invariant($"DepartmentRow{(int)next}/Build");
        double price = Manager.PriceToBuild_Department(next);
        // With a Worth of 1,000, a price of 12,000 pays back in 20 minutes, or in 12 when a quest
        // asks, as the quest's promise then exceeds this share.
        yield return Weigh(Place.Overview, button, price, DepartmentPromise * Worth, Asks<Manager_Add_QuestState>());
    }

    private bool Asks<T>(Func<T, bool>? which = null) => quests.OfType<T>().Any(which ?? (_ => true));

    private double Gain(Forecast after) => after.Worth - Worth;

    private Purchase Weigh(Place place, string button, double price, double gain, bool isAsked, bool isHinted = false)
    {
        // The promise is a floor under the gain, and a quest outranks a hint. At a Worth of 1,000,
        // a price of 3,000 and a gain of 50, the payback is 60 minutes, 20 when hinted and 3 when
        // asked. The tiny last share keeps the divisor above zero for a purchase that gains
        // nothing, as long as Worth is positive, and so puts it far down the list.
        double promise = isAsked ? QuestPromise : isHinted ? HintPromise : 1e-6;
        return new Purchase(place, button, price, price / Math.Max(gain, promise * Worth));
    }
}
