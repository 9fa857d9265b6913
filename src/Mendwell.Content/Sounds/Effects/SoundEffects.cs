/*
 * Builds one clip for each general sound, pairing the enum value with a length, a peak level and a
 * recipe. Clip wraps the recipe in a function that records on a tape over the clip's stereo
 * buffer, adds reverb and sets the level. The place in All has to match the number of the enum
 * value, so a new sound goes in at its own number and not simply where it reads well.
 */
using static Mendwell.Content.Timbres;
using static Mendwell.GeneralSounds;

namespace Mendwell.Content;

/// <summary>The sound effects. They keep to the notes of C major, so that any number of them sound well together.</summary>
public static partial class SoundEffects
{
    // Peak levels. The more often a sound is heard, the quieter it is.
    private const float Faint = 0.22f;
    private const float Soft = 0.42f;
    private const float Clear = 0.58f;
    private const float Loud = 0.72f;

    /// <summary>In the order of <see cref="GeneralSounds"/>.</summary>
    public static AudioClip[] All { get; } =
    [
        Clip(_0_Cerrar_Pantalla, 0.25f, Soft, Swish(620, 330)),
        Clip(_1_Abrir_Pantalla, 0.25f, Soft, Swish(392, 784)),
        Clip(_2_Construccion_Ambiente, 4, Faint, BuildingSite),
        Clip(_3_Ambulancia_VIP, 1.2f, Clear, Limousine),
        Clip(_4_Parking_Ambiente, 4, Faint, Traffic),
        Clip(_5_Button_Recompensa_Pantalla_Inicio, 1.1f, Clear, Reward),
        Clip(_6_Ambulancia_Ready, 1.2f, Soft, Siren),
        Clip(_7_Autobus, 1.1f, Clear, Bus),
        Clip(_8_Button_General_2, 0.12f, Soft, Button("D5")),
        Clip(_9_Button_General_3, 0.12f, Soft, Button("E5")),
        Clip(_10_Button_General, 0.12f, Soft, Button("C5")),
        Clip(_11_Cobrar_Recepcion_1, 0.45f, Faint, Till("G5 C6")),
        Clip(_12_Cobrar_Recepcion_2, 0.45f, Faint, Till("A5 D6")),
        Clip(_13_Cobrar_Recepcion_3, 0.45f, Faint, Till("C6 E6")),
        Clip(_14_Hospital_Ambiente, 4, Faint, Ward),
        Clip(_15_Mejorar_1, 0.5f, Soft, Upgrade("C5 E5 G5")),
        Clip(_16_Mejorar_2, 0.5f, Soft, Upgrade("D5 G5 A5")),
        Clip(_17_Mejorar_3, 0.5f, Soft, Upgrade("E5 G5 C6")),
        Clip(_18_Mejorar_4, 0.5f, Soft, Upgrade("G5 A5 D6")),
        Clip(_19_Mejorar_5, 0.5f, Soft, Upgrade("G5 C6 E6")),
        Clip(_20_Mision_Conseguida_2, 1.2f, Clear, QuestDone("G5 E5 G5 C6")),
        Clip(_21_Mision_Conseguida, 1.2f, Clear, QuestDone("C5 G5 A5 C6")),
        Clip(_22_Money_Counter, 1, Faint, Counter(Coin, "C6 G5 C6 A5 D6 A5 D6 C6 E6 C6 E6 D6 G6 E6 G6")),
        Clip(_23_Money_Up, 1, Clear, Windfall),
        Clip(_24_Money_Counter_Gems, 0.8f, Faint, Counter(Chime, "E6 G6 E6 A6 G6 A6 G6 C7 A6 C7")),
        Clip(_25_Pajaros_Ambiente, 4, Faint, Birds),
        Clip(_26_Recolectar_Dinero_Ambulancia, 0.9f, Clear, AmbulancePays),
        Clip(_27_Recolectar_Dinero_Arbol, 0.7f, Soft, TreePays),
        Clip(_28_Recolectar_Dinero_Vending, 0.8f, Soft, MachinePays),
        Clip(_29_Siguiente_nivel_de_Departamento, 1.7f, Loud, NextTier),
        Clip(_30_Sonidos_Ofertas, 0.8f, Soft, Offer),
        Clip(_31_Earn_Gems, 1, Clear, Gems),
        Clip(_32_Earn_Money_Welcome, 1.6f, Clear, CoinShower("C5 E5 G5 C6", 18)),
        Clip(_33_Earn_Money_Welcome, 1.6f, Clear, CoinShower("G4 D5 G5 B5", 21)),
        Clip(_34_Money_Up_2, 0.5f, Soft, Pocket),
        Clip(_35_Change_To_New_World, 3, Loud, NewWorld),
        Clip(_36_Confetti, 1.2f, Clear, Confetti),
        Clip(_37_Party_Horn, 0.9f, Soft, PartyHorn),
    ];

    /// <summary>
    /// The length is fixed before the recipe runs, so a recipe has to fit its clip and leave room
    /// for the reverb: NextTier plays its last note from 0.57 to 0.92 in a clip of 1.7 s. Mastering
    /// comes last so that the reverb counts towards the peak. Gains inside a recipe therefore set
    /// only the balance between its voices, and the peak given here decides how loud the clip is.
    /// </summary>
    private static AudioClip Clip(GeneralSounds sound, float seconds, float peak, Func<Tape, Tape> record) =>
        new(sound.ToString(), seconds, stereo => record(new Tape(stereo, loops: false)).Reverberate(0.16f).MasterToPeak(peak));
}
