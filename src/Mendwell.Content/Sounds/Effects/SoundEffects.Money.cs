/*
 * Holds the recipes for money and gems, most of them a short opening noise or tune joined by coin
 * notes. Fixed coin tunes are written as runs, while loose coins are scattered over a span of time
 * with AnyCoin picking each note.
 */
using static Mendwell.Content.Timbres;
using static Mendwell.Content.Waves;

namespace Mendwell.Content;

public static partial class SoundEffects
{
    /// <summary>
    /// No two of these notes are a semitone apart, so coins that overlap at random do not clash.
    /// </summary>
    private static readonly int[] CoinNotes = [.. "G5 A5 C6 D6 E6 G6".Split(' ').Select(Pitch.Parse)];

    private static Func<Tape, Tape> Till(string notes) => tape => tape
        .Add(0, Hiss(1500, 2400, 0.05f, 45), 0.35f)
        .Run(0.03f, Coin, notes, 0.06f, 0.2f);

    /// <summary>
    /// The shortened release keeps quick notes apart, and "with" changes a copy, not the shared
    /// timbre. Fifteen notes 0.058 s apart start their last at 0.812, inside the one-second clip.
    /// </summary>
    private static Func<Tape, Tape> Counter(Timbre timbre, string notes) => tape =>
        tape.Run(0, timbre with { Release = 0.06f }, notes, 0.058f, 0.02f);

    private static Func<Tape, Tape> CoinShower(string chord, int coins) => tape => tape
        .Run(0, Vibraphone, chord, 0.06f, 0.6f, 0.7f)
        .Scatter(0.08f, 1.15f, coins, AnyCoin, 0.65f);

    private static Tape Pocket(Tape tape) => tape
        .Run(0, Coin, "E5 G5 D6", 0.045f, 0.18f)
        .Run(0, Marimba, "G4", 0, 0.08f, 0.6f);

    /// <summary>
    /// The glide climbs two octaves in 0.3 s and ends just as the two vibraphone notes enter.
    /// </summary>
    private static Tape Windfall(Tape tape) => tape
        .Add(0, Glide(196, 784, 0.3f, 4), 0.4f)
        .Run(0, Coin, "C5 E5 G5 C6 E6 G6", 0.055f, 0.3f)
        .Run(0.3f, Vibraphone, "C5 G5", 0.01f, 0.2f, 0.5f);

    private static Tape Gems(Tape tape) => tape
        .Run(0, Chime, "A5 D6 E6 A6 C7", 0.055f, 0.35f)
        .Add(0, Hiss(5000, 8000, 0.5f, 5, attack: 0.12f), 0.07f);

    private static Tape AmbulancePays(Tape tape) => tape
        .Run(0, Flute, "A5 F5", 0.12f, 0.07f, 0.55f)
        .Scatter(0.2f, 0.55f, 6, AnyCoin);

    private static Tape TreePays(Tape tape) => tape
        .Scatter(0, 0.2f, 5, random => Hiss(random.Next(2500, 4500), 2500, 0.13f, 14, attack: 0.02f), 0.35f)
        .Run(0.08f, Coin, "E6 C6 G6", 0.08f, 0.2f);

    private static Tape MachinePays(Tape tape) => tape
        .Add(0, Glide(190, 95, 0.12f, 20, buzz: 0.4f))
        .Run(0.07f, Wood, "G4 E4", 0.06f, 0.06f, 0.7f)
        .Run(0.2f, Coin, "C6 D6 G6", 0.065f, 0.2f, 0.8f);

    /// <summary>
    /// Takes its chance from the Random that Scatter hands over, and keeps none of its own.
    /// </summary>
    private static float[] AnyCoin(Random random) => Coin.Play(CoinNotes[random.Next(CoinNotes.Length)], 0.15f);
}
