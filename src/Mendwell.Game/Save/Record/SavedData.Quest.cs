/*
 * Tracks the quests in play and the reward meter. Each slot holds a catalogue index and a value;
 * the target comes from the configuration through that index, and progress is the value over the
 * target. Reading a slot's target or progress therefore needs the configuration loaded.
 */
namespace Mendwell;

public partial struct SavedData
{
    [Serializable]
    public struct Quest(int qty)
    {
        public const int MAX_LENGTH = 3;

        /// <summary>
        /// A qty of 3 gives slots 0, 1 and 2, with 2 as the last quest assigned.
        /// </summary>
        public Data[] Currents { get; set; } = [.. Enumerable.Range(0, qty).Select(index => new Data(index))];

        /// <summary>The catalogue index of the last quest handed out, or -1.</summary>
        public int LastQuestAssigned { get; set; } = qty - 1;

        /// <summary>Quests counted on the reward meter.</summary>
        public int QuestProgress { get; set; }

        public int QuestProgressStep { get; set; }

        /// <summary>The world whose meter is being filled.</summary>
        public int QuestWorldIndex { get; set; }

        public int QuestProgressInGameSeconds { get; set; }

        /// <summary>
        /// Leaves out the quests still in the slots: a last index of 5 gives 5 - 2 = 3, and a fresh
        /// 2 gives 0.
        /// </summary>
        public readonly int CompletedQuests => Math.Max(LastQuestAssigned - (MAX_LENGTH - 1), 0);

        public readonly bool IsQuestIndexInCurrents(int index) => Currents.Any(slot => slot.LevelQuestIndex == index);

        public readonly bool IsQuestIndexAsigned(int index) => Service.Data.Get.quest.LastQuestAssigned > index;

        public readonly bool IsQuestIndexCompleted(int index) => IsQuestIndexAsigned(index) && !IsQuestIndexInCurrents(index);

        /// <summary>One quest slot.</summary>
        [Serializable]
        public struct Data(int currentQuestIndex)
        {
            public int LevelQuestIndex { get; set; } = currentQuestIndex;

            public float QuestValue { get; set; }

            public int InGameSeconds { get; set; }

            public readonly QuestStateDataBase QuestStateDataBase => Service.Local.Get.quest.List_quests[LevelQuestIndex];

            public readonly float Max => QuestStateDataBase.GetMax;

            public readonly float Progress => Maths.Clamp01(QuestValue / Max);

            /// <summary>
            /// The exact comparison works because a value equal to its target divides to exactly 1,
            /// and the clamp stops there.
            /// </summary>
            public readonly bool IsQuestDone => Progress == 1;

            /// <summary>False once the slot has reached <paramref name="max"/>: a finished quest stays finished.</summary>
            public bool UpdateProgress(float value, float max)
            {
                if (QuestValue >= max)
                    return false;

                // The value is the new total, not an addition: with a max of 10, 12 is stored as
                // 10.
                QuestValue = Math.Min(value, max);
                return true;
            }
        }
    }
}
