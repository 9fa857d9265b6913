/*
 * Holds the recipes for vehicles and for the background of places. Vehicles are short signals,
 * while the backgrounds spread sparse events over a four-second clip, some of them above a long,
 * slowly rising hiss. A step of 0 in a run strikes its notes together as a chord.
 */
using static Mendwell.Content.Timbres;
using static Mendwell.Content.Waves;

namespace Mendwell.Content;

public static partial class SoundEffects
{
    private static Tape Limousine(Tape tape) => tape
        .Run(0, Horn, "E4 G4", 0, 0.07f, 0.5f)
        .Run(0.16f, Horn, "G4 C5", 0, 0.2f, 0.5f)
        .Run(0.3f, Chime, "C6 E6 A6", 0.07f, 0.35f, 0.55f);

    private static Tape Siren(Tape tape) => tape.Run(0, Flute, "A5 F5 A5 F5", 0.23f, 0.17f);

    private static Tape Bus(Tape tape) => tape
        .Run(0, Saxophone, "F3 A3 C4", 0, 0.1f, 0.6f)
        .Run(0.22f, Saxophone, "F3 A3 C4", 0, 0.22f, 0.6f)
        .Add(0.52f, Hiss(4200, 2600, 0.45f, 5, attack: 0.03f), 0.25f);

    /// <summary>
    /// Knocks, then five hisses, then knocks again. The hisses start no later than 2.5, which
    /// leaves the second knocking at 2.6 in the clear.
    /// </summary>
    private static Tape BuildingSite(Tape tape) => tape
        .Run(0.1f, Wood, "G4 G4 A4", 0.28f, 0.08f)
        .Scatter(1.1f, 2.5f, 5, _ => Hiss(1300, 2100, 0.24f, 2, attack: 0.08f), 0.3f)
        .Run(2.6f, Wood, "E4 E4 G4", 0.28f, 0.08f);

    private static Tape Traffic(Tape tape) => tape
        .Add(0, Hiss(420, 180, 3.8f, 0.1f, attack: 1.4f), 1, -0.3f)
        .Add(0.4f, Shape(Glide(84, 66, 3.2f, 0, buzz: 0.55f), 1.2f, 1), 0.35f, 0.3f)
        .Run(2.1f, Horn, "G4 G4", 0.2f, 0.06f, 0.2f);

    private static Tape Ward(Tape tape) => tape
        .Add(0, Hiss(380, 420, 3.9f, 0, attack: 0.7f), 0.25f)
        .Run(0.3f, Whistle, "A5 A5 A5 A5", 0.9f, 0.05f, 0.35f)
        .Run(1.4f, Vibraphone, "E5 C5", 0.45f, 0.6f, 0.6f);

    private static Tape Birds(Tape tape) => tape
        .Scatter(0, 1, 6, Chirp)
        .Scatter(1.6f, 2.1f, 4, Chirp, 0.6f)
        .Scatter(2.5f, 3.4f, 7, Chirp, 0.8f);

    /// <summary>
    /// The two ranges overlap, so a chirp can fall as well as rise: 2900 to 2650 is as possible as
    /// 2300 to 4000.
    /// </summary>
    private static float[] Chirp(Random random) => Glide(random.Next(2200, 3000), random.Next(2600, 4200), 0.08f, 8);
}
