/*
 * Supplies the clips of passers-by, which Clips joins to those of patients and staff and
 * BuildController registers under these names. Gesture wraps a stance so that it blends in from
 * standing over the first tenth of the clip and back over the last, which is 0.4 seconds each way
 * in a clip of 4. The stance inside therefore needs no start or end of its own. Faint does without
 * that wrapper, because it must end on the floor.
 */
namespace Mendwell.Content;

public static partial class Poses
{
    /// <summary>What the people who only decorate the hospital do at their waypoints. They stay for one pass of it.</summary>
    private static Clip[] PasserByClips() =>
    [
        new("Moverse", 0.85f, Walk),
        new("Parado", 6, Idle),
        Gesture("Compra_expendedora", 4.5f, t => Standing with
        {
            Body = new(38 * Spell(t, 0.55f, 0.9f), 0, 0),
            Head = new(0, 12 * Wave(t, 3), 0),
            RightArm = new(92 + 9 * Wave(t, 8), 0, 10),
        }),
        Gesture("Bebe_agua", 4, t => Standing with
        {
            Head = new(-16 * Spell(t, 0.25f, 0.75f), 0, 0),
            RightArm = new(75 + 42 * Spell(t, 0.2f, 0.8f), 0, 26),
            EyesShut = Spell(t, 0.25f, 0.75f),
        }) with { InHand = PersonMesh.Cup },
        Gesture("Rascar_cabeza", 3, t => Standing with { Head = new(0, 0, -10), RightArm = new(12 * Wave(t, 8), 142, 0) }),
        Gesture("Bosteza", 3.5f, t => Standing with
        {
            Body = new(-9, 0, 6 * Wave(t, 1)),
            Arms = new(10, 130, 0),
            EyesShut = 1,
            MouthOpen = 1.4f,
        }),
        new("Sentarse_sillon", 9, t => Seated with { Body = new(-6, 0, 0), Head = new(4, 24 * Glance(t), 0), Arms = new(25, 35, 0) }),
        Gesture("Observar", 5, t => Standing with
        {
            Body = new(6, 14 * Glance(t), 0),
            Head = new(-6, 30 * Glance(t), 0),
            Arms = new(-32, 4, -20),
        }),
        Gesture("Hablar_telefono", 7, t => Talking(Standing, t) with { RightArm = new(-25, 146, 0) }) with { InHand = PersonMesh.Phone },
        Gesture("Mueve_brazos", 4, t => Talking(Standing, t)),
        Gesture("Mueve_brazos2", 3, t => Standing with { Head = new(0, 0, 9), RightArm = new(20, 128 + 20 * Wave(t, 5), 0) }),
        Gesture("Mueve_brazos3", 3, t => Standing with { Head = new(0, 0, 10 * Wave(t, 1)), Arms = new(45, 45 + 14 * Wave(t, 2), -20) }),
        Gesture("Mueve_brazos4", 3, t => Standing with
        {
            Hips = Skeleton.Hips + new Vector3(0, 0.35f * MathF.Abs(Wave(t, 3)), 0),
            Arms = new(15, 120 + 20 * MathF.Abs(Wave(t, 3)), 0),
            MouthOpen = 1,
        }),
        Faint("Muerte_1", lean: -80),
        Faint("Muerte_2", lean: 72),
    ];

    /// <summary>Played once, out of standing still and back into it.</summary>
    private static Clip Gesture(string name, float seconds, Func<float, Stance> stance) =>
        new(name, seconds, t => Stance.Lerp(Standing, stance(t), Spell(t, 0, 1))) { Loops = false };

    /// <summary>Sways, keels over and stays down.</summary>
    private static Clip Faint(string name, float lean)
    {
        // The legs hang from the pelvis and ignore the body's lean, so they need the opposite
        // angle to lie in line with it. A lean of -80 puts the person on the back with the legs
        // out in front, and 72 face down with the legs behind. OnFoot stays 0, so body size does
        // not shift the hips.
        var down = new Stance { Hips = new(0, 0.45f, 0), Body = new(lean, 0, 0), Legs = new(-lean), Arms = new(0, 70, 0), EyesShut = 1 };
        // The fall takes from 0.35 to 0.6 of the clip, or 1.4 to 2.4 seconds. Looping would stand
        // the person up again.
        return new Clip(name, 4, t => Stance.Lerp(Swaying(t), down, Ease.OutBounce(Maths.InverseLerp(0.35f, 0.6f, t)))) { Loops = false };

        static Stance Swaying(float t) => Standing with { Body = new(7 * Wave(t + 0.05f, 5), 0, 9 * Wave(t, 5)), Arms = new(0, 35, 0) };
    }
}
