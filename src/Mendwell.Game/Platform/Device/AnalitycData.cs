/*
 * Numbers the steps a new player passes and gives a Spanish description for each. The constants
 * run from 0 to 26, and Dic_StepState is keyed by them from 1 upwards. A new step needs both a
 * constant and an entry, and one put in the middle would shift the numbers after it.
 */
namespace Mendwell;

public static class AnalitycData
{
    /// <summary>The landmarks of a new player's first minutes, in order.</summary>
    public static class FTUE_LANDMARK
    {
        /// <summary>
        /// Has no entry in Dic_StepState, so reading the description of 0 through the indexer
        /// throws.
        /// </summary>
        public const int NO_STEP = 0;
        /// <summary>
        /// The first two steps are the start of the app and its loading screen, before the player
        /// touches anything.
        /// </summary>
        public const int STEP_1 = 1;
        public const int STEP_2 = 2;
        /// <summary>
        /// Step and conversation numbers differ: this is conversation 1, and the gap changes
        /// wherever other taps come between.
        /// </summary>
        public const int STEP_3 = 3;
        public const int STEP_4 = 4;
        public const int STEP_5 = 5;
        public const int STEP_6 = 6;
        public const int STEP_7 = 7;
        /// <summary>
        /// Steps 8 and 9 open and improve the Dermatology department, so conversation 6 is step 10.
        /// </summary>
        public const int STEP_8 = 8;
        public const int STEP_9 = 9;
        public const int STEP_10 = 10;
        public const int STEP_11 = 11;
        public const int STEP_12 = 12;
        public const int STEP_13 = 13;
        /// <summary>
        /// The car park takes steps 14 and 15, which makes conversation 10 step 16.
        /// </summary>
        public const int STEP_14 = 14;
        public const int STEP_15 = 15;
        public const int STEP_16 = 16;
        public const int STEP_17 = 17;
        /// <summary>
        /// Buying advertising is a single step, between conversations 11 and 12.
        /// </summary>
        public const int STEP_18 = 18;
        public const int STEP_19 = 19;
        public const int STEP_20 = 20;
        public const int STEP_21 = 21;
        /// <summary>
        /// Reception takes steps 22 and 23, after which conversations 15 to 17 close the list at
        /// step 26.
        /// </summary>
        public const int STEP_22 = 22;
        public const int STEP_23 = 23;
        public const int STEP_24 = 24;
        public const int STEP_25 = 25;
        public const int STEP_26 = 26;

        /// <summary>
        /// Looks up a description by step number. The texts are fixed here and do not pass through
        /// the translation table.
        /// </summary>
        public static readonly IReadOnlyDictionary<int, string> Dic_StepState = new Dictionary<int, string>
        {
            [STEP_1] = "Inicia la aplicación",
            [STEP_2] = "Se levanta la pantalla de carga",
            [STEP_3] = "Toca la conversación 1 del tutorial",
            [STEP_4] = "Toca la conversación 2 del tutorial",
            [STEP_5] = "Toca la conversación 3 del tutorial",
            [STEP_6] = "Toca la conversación 4 del tutorial",
            [STEP_7] = "Toca la conversación 5 del tutorial",
            [STEP_8] = "Toca el departamento de Dermatología",
            [STEP_9] = "Toca el botón de mejorar Dermatología",
            [STEP_10] = "Toca la conversación 6 del tutorial",
            [STEP_11] = "Toca la conversación 7 del tutorial",
            [STEP_12] = "Toca la conversación 8 del tutorial",
            [STEP_13] = "Toca la conversación 9 del tutorial",
            [STEP_14] = "Toca el aparcamiento",
            [STEP_15] = "Toca el botón de comprar aparcamiento",
            [STEP_16] = "Toca la conversación 10 del tutorial",
            [STEP_17] = "Toca la conversación 11 del tutorial",
            [STEP_18] = "Toca el botón de comprar publicidad",
            [STEP_19] = "Toca la conversación 12 del tutorial",
            [STEP_20] = "Toca la conversación 13 del tutorial",
            [STEP_21] = "Toca la conversación 14 del tutorial",
            [STEP_22] = "Toca la recepción",
            [STEP_23] = "Toca el botón de contratar recepcionista",
            [STEP_24] = "Toca la conversación 15 del tutorial",
            [STEP_25] = "Toca la conversación 16 del tutorial",
            [STEP_26] = "Toca la conversación 17 del tutorial",
        };
    }
}
