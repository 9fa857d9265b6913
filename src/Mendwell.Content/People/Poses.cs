/*
 * Defines clips as functions from progress to Stance and registers each with one shared animator
 * controller. When a state plays, its callback finds the PersonRig on the moment's node and hands
 * it the clip, and the rig samples the clip's function when the person is posed. Most motion is
 * built from Wave, which repeats, and Spell, which happens once within a window of the clip. The
 * clips start from a resting stance and replace just the parts they move.
 */
namespace Mendwell.Content;

/// <summary>Everything a person can do, as animator states. Each is a stance as a function of its progress from 0 to 1.</summary>
public static partial class Poses
{
    private static readonly Stance Standing = Stance.Standing;

    /// <summary>
    /// Leaves OnFoot at 0, so PersonRig keeps the hips at seat height whatever the person's size.
    /// </summary>
    private static readonly Stance Seated = new()
    {
        Hips = new(0, Person.SeatHeight + 0.2f, -Person.SeatSetback + 0.1f),
        Legs = new(80),
        Arms = new(38, 8, 8),
    };

    /// <summary>
    /// Legs are measured from the vertical, not from the body, so 82 lays them almost level
    /// although the body is already tipped back by 86.
    /// </summary>
    private static readonly Stance Lying = new()
    {
        Hips = new(0, Person.BedHeight + 0.42f, 0.85f),
        Body = new(-86, 0, 0),
        Head = new(34, 0, 0),
        Legs = new(82),
        Arms = new(0, 14, 0),
    };

    /// <summary>
    /// Has to stay above Controller: static initialisers run from top to bottom, and
    /// BuildController loops over this array.
    /// </summary>
    private static readonly Clip[] Clips = [.. PatientClips(), .. StaffClips(), .. PasserByClips()];

    public static IEnumerable<string> Names => Clips.Select(clip => clip.Name);

    /// <summary>The one controller of patients, staff and passers-by. It begins in "Idle".</summary>
    public static AnimatorController Controller { get; } = BuildController();

    private static AnimatorController BuildController()
    {
        var controller = new AnimatorController { FadeSeconds = 0.22f };
        foreach (Clip clip in Clips)
        {
            // Each pass of the loop has its own clip variable, so every state keeps its own clip.
            // A node without a PersonRig is passed over.
            void Strike(AnimatorMoment moment) => moment.Node.Get<PersonRig>()?.Strike(clip, moment);

            // Only loops pass on a speed parameter, so setting one on a clip that plays once has
            // no effect.
            if (clip.Loops)
                controller.Loop(clip.Name, clip.Seconds, Strike, clip.SpeedParameter);
            else
                controller.Once(clip.Name, clip.Seconds, Strike);
        }

        return controller;
    }

    /// <summary>
    /// Spell windows are shares of the clip. In "Waiting", 0.55 to 0.9 of 4 seconds is 2.2 to 3.6,
    /// and the head and left arm share that window so that they move together. In "Seat_Sick" the
    /// arm's window is wider than the mouth's, so the hand is up before the mouth opens.
    /// "Sleep_Talking" sets the body back to Lying, since Talking would make it sway.
    /// </summary>
    private static Clip[] PatientClips() =>
    [
        new("Idle", 6, Idle),
        new("Move", 0.95f, Walk) { SpeedParameter = "Speed" },
        new("Waiting", 4, t => Idle(t) with
        {
            Head = new(14 * Spell(t, 0.55f, 0.9f), 30 * Spell(t, 0.05f, 0.45f) * Wave(t, 2), 0),
            LeftArm = Vector3.Lerp(new(-12, 24, 0), new(85, 0, 40), Spell(t, 0.55f, 0.9f)),
            RightArm = new(-12, 24, 0),
            Legs = new(12 + 10 * Wave(t, 9), 0),
        }),
        new("Negotiation", 3, t => Talking(Standing, t)),
        new("Seat", 6, t => Seated with
        {
            Body = new(-3 + Wave(t, 2), 0, 0),
            Head = new(0, 22 * Glance(t), 0),
            Legs = new(78 + 9 * Wave(t, 4), 78 - 9 * Wave(t, 4)),
        }),
        new("Seat_Sick", 3.5f, t => Seated with
        {
            Body = new(8 + 9 * Spell(t, 0.6f, 0.9f) * (1 + Wave(t, 10)), 0, 5 * Wave(t, 1)),
            Head = new(2, 0, 8 * Wave(t, 1)),
            RightArm = Vector3.Lerp(new(45, 0, 40), new(112, 0, 26), Spell(t, 0.52f, 0.98f)),
            LeftArm = new(45, 0, 40),
            EyesShut = Spell(t, 0.55f, 0.95f),
            MouthOpen = Spell(t, 0.6f, 0.9f),
        }),
        new("Seat_Diagonal", 3, t => new Stance
        {
            Hips = new(0, Person.BedHeight + 0.3f, 0.1f),
            Body = new(-42, 0, 0),
            Head = new(16, 3 * Wave(t, 2), 0),
            Legs = new(88 + 5 * Wave(t, 3), 88 - 5 * Wave(t, 3)),
            Arms = new(20, 22, 0),
            MouthOpen = 1,
        }),
        new("Sleep", 4, t => Lying with { Body = Lying.Body + new Vector3(1.5f * Wave(t, 1), 0, 0), EyesShut = 1 }),
        new("Sleep_Talking", 4, t => Talking(Lying, t) with { Body = Lying.Body, LeftArm = new(30, 0, 50) }),
    ];

    /// <summary>
    /// Typing and Writing take the resting stance as an argument, so the same hands serve standing
    /// and seated work.
    /// </summary>
    private static Clip[] StaffClips() =>
    [
        new("Work", 4.5f, t => Standing with
        {
            Body = new(7 + 3 * Wave(t, 2), 9 * Wave(t, 1), 0),
            Head = new(2 * Wave(t, 4), 0, 6 * Wave(t, 1)),
            RightArm = new(74 + 14 * Wave(t, 6), 0, 12 + 10 * Wave(t + 0.04f, 6)),
            LeftArm = new(62 - 10 * Wave(t, 3), 0, 14),
        }),
        new("Notes", 5, t => Writing(Standing, t)) { InHand = PersonMesh.Clipboard },
        new("Type", 5, t => Typing(Standing, t)),
        new("SitWork", 5, t => Typing(Seated, t)),
        new("SitNotes", 5, t => Writing(Seated, t)) { InHand = PersonMesh.Clipboard },
        new("Wave", 2.4f, t => Idle(t) with { RightArm = new(20, 128 + 20 * Wave(t, 4), 0), Head = new(0, 0, 9), MouthOpen = 0.5f }),
    ];

    /// <summary>
    /// Also the base of "Waiting" and "Wave", which override parts of it.
    /// </summary>
    private static Stance Idle(float t) => Standing with
    {
        Body = new(Wave(t, 2), 0, 2 * Wave(t, 1)),
        Head = new(0, 20 * Glance(t), 0),
        Arms = new(0, 13 + 2 * Wave(t, 2), 0),
    };

    /// <summary>
    /// Each arm swings against the leg on its own side. The hips are 0.1 above their rest when the
    /// legs pass each other, at swing 0, and 0.1 below it at full stride, at swing 1 or -1, so they
    /// dip twice in a cycle.
    /// </summary>
    private static Stance Walk(float t)
    {
        float swing = Wave(t, 1);
        return Standing with
        {
            Hips = Skeleton.Hips + new Vector3(0, 0.1f - 0.2f * swing * swing, 0),
            Body = new(4, 7 * swing, 3 * Wave(t + 0.25f, 1)),
            Head = new(-3, -6 * swing, 0),
            RightArm = new(-42 * swing, 15, 0),
            LeftArm = new(42 * swing, 15, 0),
            Legs = new(40 * swing, -40 * swing),
        };
    }

    /// <summary>
    /// Adds to the body and head of the resting stance, so it works lying down too, but replaces
    /// both arms. The mouth opens ten times per clip, twice for each of the five waves.
    /// </summary>
    private static Stance Talking(in Stance rest, float t) => rest with
    {
        Body = rest.Body + new Vector3(2, 5 * Wave(t, 1), 0),
        Head = rest.Head + new Vector3(4 * Wave(t, 4), 0, 5 * Wave(t, 1)),
        RightArm = new(62 + 22 * Wave(t, 3), 14, -12 * Wave(t, 2)),
        LeftArm = new(30 + 25 * Wave(t, 1), 16, 0),
        MouthOpen = MathF.Abs(Wave(t, 5)),
    };

    /// <summary>
    /// The arms move in opposite directions, 16 times a clip. The head lifts from 8 to -4 degrees
    /// for a look up between 0.6 and 0.95.
    /// </summary>
    private static Stance Typing(in Stance rest, float t) => rest with
    {
        Body = new(4, 0, 0),
        Head = new(8 - 12 * Spell(t, 0.6f, 0.95f), 14 * Spell(t, 0.6f, 0.95f), 0),
        RightArm = new(72 + 7 * Wave(t, 16), 0, 10),
        LeftArm = new(72 - 7 * Wave(t, 16), 0, 10),
    };

    /// <summary>
    /// The right arm keeps still because it carries the clipboard, and the left one writes.
    /// </summary>
    private static Stance Writing(in Stance rest, float t) => rest with
    {
        Head = new(12 - 14 * Spell(t, 0.55f, 0.95f) + 3 * Wave(t, 5), 0, 0),
        RightArm = new(70, 0, 6),
        LeftArm = new(84 + 3 * Wave(t, 14), 0, 32 + 7 * Wave(t, 5)),
    };

    /// <summary>
    /// Whole turns bring the sine back to 0 at both ends, so a loop has no jump where it restarts.
    /// Wave(0.125, 2) is a quarter turn and gives 1.
    /// </summary>
    private static float Wave(float t, int turns) => float.SinPi(2 * turns * t);

    /// <summary>Eases up to 1 after <paramref name="from"/>, and is back at 0 by <paramref name="to"/>.</summary>
    private static float Spell(float t, float from, float to) => Ease.InOut(Maths.Clamp01(MathF.Min(t - from, to - t) / 0.1f));

    /// <summary>A look to one side, and later to the other.</summary>
    private static float Glance(float t) => Spell(t, 0.1f, 0.4f) - Spell(t, 0.6f, 0.85f);

    internal sealed record Clip(string Name, float Seconds, Func<float, Stance> At)
    {
        public bool Loops { get; init; } = true;

        public string? SpeedParameter { get; init; }

        /// <summary>
        /// Null leaves the hand empty.
        /// </summary>
        public Mesh? InHand { get; init; }
    }
}
