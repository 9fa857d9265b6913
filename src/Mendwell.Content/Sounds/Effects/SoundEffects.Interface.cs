/*
 * Holds the recipes for screens, buttons, upgrades, quests, offers and celebrations. Each takes a
 * tape, lays glides, hisses and runs of notes on it at given seconds, and returns it, so that Clip
 * can chain the reverb and the mastering. Recipes that come in variants are functions that take
 * notes or pitches and return the recipe; the others are recipes themselves.
 */
using static Mendwell.Content.Timbres;
using static Mendwell.Content.Waves;

namespace Mendwell.Content;

public static partial class SoundEffects
{
    /// <summary>
    /// The hiss sweeps at three times the pitch of the glide: 620 to 330 gets a hiss from 1860 to
    /// 990.
    /// </summary>
    private static Func<Tape, Tape> Swish(float from, float to) => tape => tape
        .Add(0, Glide(from, to, 0.13f, 14, buzz: 0.15f))
        .Add(0, Hiss(from * 3, to * 3, 0.16f, 10, attack: 0.04f), 0.2f);

    private static Func<Tape, Tape> Button(string note) => tape => tape
        .Run(0, Wood, note, 0, 0.07f)
        .Add(0, Glide(240, 420, 0.05f, 35), 0.5f);

    private static Func<Tape, Tape> Upgrade(string notes) => tape => tape
        .Run(0, Marimba, notes, 0.055f, 0.1f)
        .Add(0, Glide(200, 520, 0.12f, 14), 0.4f);

    /// <summary>
    /// Four notes 0.1 s apart start at 0, 0.1, 0.2 and 0.3, so the chord at 0.3 lands on the last
    /// one. A longer tune needs a later chord.
    /// </summary>
    private static Func<Tape, Tape> QuestDone(string notes) => tape => tape
        .Run(0, Marimba, notes, 0.1f, 0.12f)
        .Run(0.3f, Vibraphone, "C4 E5 G5", 0.012f, 0.35f, 0.4f)
        .Run(0.42f, Chime, "E6 G6", 0.07f, 0.2f, 0.25f);

    private static Tape Reward(Tape tape) => tape
        .Run(0, Chime, "G5 C6 E6 G6", 0.065f, 0.35f, 0.7f)
        .Run(0, Vibraphone, "C4 G4 E5", 0.03f, 0.4f, 0.55f);

    private static Tape Offer(Tape tape) => tape
        .Add(0, Glide(330, 660, 0.1f, 12), 0.6f)
        .Run(0.05f, Chime, "A5 E6 D6", 0.085f, 0.2f);

    /// <summary>
    /// Three notes 0.11 s apart fill the time up to 0.33, where the full chord and the kick arrive
    /// together.
    /// </summary>
    private static Tape NextTier(Tape tape) => tape
        .Run(0, Horn, "G4 C5 E5", 0.11f, 0.07f, 0.7f)
        .Run(0.33f, Horn, "C4 E4 C5 G5", 0.006f, 0.5f, 0.45f)
        .Add(0.33f, Drum.Kick(), 0.8f)
        .Run(0.36f, Chime, "C6 E6 G6 C7", 0.07f, 0.35f, 0.35f);

    private static Tape NewWorld(Tape tape) => tape
        .Run(0, Guitar, "C4 E4 G4 C5 E5 G5", 0.05f, 0.25f, 0.55f)
        .Run(0.36f, Horn, "F3 A4 C5 F5", 0.005f, 0.22f, 0.4f)
        .Run(0.72f, Horn, "G3 B4 D5 G5", 0.005f, 0.22f, 0.42f)
        .Run(1.08f, Horn, "C3 G4 E5 C6", 0.005f, 0.95f, 0.46f)
        .Add(1.08f, Drum.Kick())
        .Add(1.08f, Hiss(6500, 5000, 1.3f, 3), 0.14f)
        .Run(1.15f, Chime, "C6 E6 G6 C7 G6 C7", 0.1f, 0.45f, 0.35f);

    private static Tape Confetti(Tape tape) => tape
        .Add(0, Glide(420, 90, 0.1f, 25))
        .Add(0, Hiss(1800, 900, 0.09f, 35), 0.8f)
        .Scatter(0.06f, 0.9f, 26, random => Hiss(random.Next(3000, 6500), 4000, 0.04f, 60), 0.2f);

    /// <summary>
    /// The second glide starts at 0.08, before the first ends at 0.12, and at the pitch the first
    /// reaches, so the horn sounds unbroken.
    /// </summary>
    private static Tape PartyHorn(Tape tape) => tape
        .Add(0, Glide(300, 392, 0.12f, 0, buzz: 0.65f))
        .Add(0.08f, Glide(392, 405, 0.6f, 0.6f, buzz: 0.7f))
        .Add(0, Hiss(2200, 2800, 0.65f, 1, attack: 0.05f), 0.16f);
}
