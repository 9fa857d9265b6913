/*
 * Supplies the value types that the department tuning is built from: the numbering of departments,
 * the three upgrades, and records that tie tiers and upgrades to icons.
 */
using IdleMath;

namespace Mendwell;

public partial class DepartmentData
{
    public enum Type
    {
        /// <summary>
        /// Set to -1 so that the numbered departments start at 0 and a level casts straight to one:
        /// (Type)3 is Department_3.
        /// </summary>
        Department_Reception = -1,
        Department_0,
        Department_1,
        Department_2,
        Department_3,
        Department_4,
        Department_5,
        Department_6,
        Department_7,
        Department_8,
        Department_9,
        Department_10,
    }

    public enum Upgrades
    {
        LevelUp,
        AddWorker,
        BoostWorker,
    }

    public readonly record struct Tier(Idle_Tier tier, Sprite? spr_icon);

    public readonly record struct SubUI(Sprite? spr_levelUp, Sprite? spr_addWorker, Sprite? spr_boostWorker)
    {
        /// <summary>
        /// An upgrade without a case here gives null, not an exception.
        /// </summary>
        public Sprite? this[Upgrades upgrade] => upgrade switch
        {
            Upgrades.LevelUp => spr_levelUp,
            Upgrades.AddWorker => spr_addWorker,
            Upgrades.BoostWorker => spr_boostWorker,
            _ => null,
        };
    }

    public struct WorkerDep(double price) : IWorker
    {
        public double price = price;

        public double Price { readonly get => price; set => price = value; }
    }
}
