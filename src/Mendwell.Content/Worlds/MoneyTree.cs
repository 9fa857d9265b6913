/*
 * Puts together a tree from two shared models: a trunk that stays, and a crown that pulses and
 * glitters. The InteractableComponent switches the crown on and off with its script, and the
 * glitter goes with it as its child. Crown is drawn round its own origin, which Build places at
 * Fork, where the trunk's branches also start.
 */
namespace Mendwell.Content;

/// <summary>A tree that grows banknotes. It glitters while it can be tapped, and is plain and small while it rests.</summary>
public static class MoneyTree
{
    private static readonly Color Bark = Color.Hex(0x9a6a48);
    private static readonly Color Note = Color.Hex(0x2fb865);
    private static readonly Vector3 Fork = new(0, 3, 0);

    private static readonly ParticleStyle Glitter = new()
    {
        Rate = 3,
        Life = (0.7f, 1.1f),
        Size = (0.9f, 1.6f),
        Offset = new(-1.5f, 5, -1.5f),
        Area = new(4, 4, 4),
        Velocity = new(0, 0.8f, 0),
        Colors = [Color.White, Palette.Yellow.Lighter(0.5f)],
        SizeOverLife = Ease.Arch,
        Shape = ParticleShape.Sparkle,
    };

    public static Node Build()
    {
        // The sine is 0 at share 0 and at share 1, so the pulse between 0.96 and 1.04 repeats
        // without a jump. It scales about Fork, so the crown stays on its branches.
        Node crown = Model.Shared("Crown", Crown).ToNode("Crown").At(Fork).With(
            Feedback.Scaling(1.8f, share => Vector3.One * (1 + 0.04f * float.SinPi(2 * share))).Forever(),
            new Node("Glitter").With(new ParticleEmitter(Glitter) { PlaysOnEnable = true }));
        return new Node("Money tree") { Tag = InteractableMoneyManager.Tree }.With(
            Model.Shared("Trunk", Trunk).ToNode("Trunk"),
            crown,
            PickBox.Standing(6, 9, 6),
            new InteractableComponent { OnScriptEnabled = () => crown.Active = true, OnScriptDisabled = () => crown.Active = false });
    }

    private static void Trunk(MeshKit kit) => kit
        .Cylinder(Vector3.Zero, 1.5f, 0.5f, Palette.Paper, 8)
        .Disc(new(0, 0.51f, 0), 1.2f, Bark.Darker(0.3f), 8)
        .Cone(Vector3.Zero, 0.5f, 4.6f, Bark, 0.25f, 6)
        .Around(3, k => k.Rod(Fork, new(0, 4.9f, 1.4f), 0.18f, Bark, 4).Sphere(new(0, 5, 1.4f), 0.55f, Palette.Green, 6))
        .Spot(Vector3.Zero, 3, 0.35f);

    private static void Crown(MeshKit kit)
    {
        Vector3 heart = new(0, 2.6f, 0);
        kit.ContactShade(0).Surface(Materials.Lamp).Ellipsoid(heart, new(2.7f, 2.5f, 2.7f), Color.Hex(0xffd24d));
        (float Yaw, float Pitch, float Roll)[] notes =
            [(45, 15, 12), (-8, 8, -20), (98, 5, 25), (15, 52, -25), (92, 48, 15), (225, 80, 30), (-50, 35, 10), (145, 30, -15)];
        foreach ((float yaw, float pitch, float roll) in notes)
        {
            // The first push aims from the heart; the second moves 2.75 out, just clear of the
            // ellipsoid's 2.7, and rolls the note in its own plane. The panels step 0.02 outwards
            // so that each shows over the last. Both pushes are popped before the next note.
            kit.Push(heart, yaw, pitch).Push(new(0, 0, -2.75f), roll: roll)
                .Panel(Vector3.Zero, new(1.9f, 1.1f), Note.Darker(0.25f))
                .Panel(new(0, 0, -0.02f), new(1.6f, 0.8f), Note)
                .Panel(new(0, 0, -0.04f), new(0.55f, 0.55f), Color.Hex(0xdcffe4), radius: 0.27f)
                .Pop().Pop();
        }
    }
}
