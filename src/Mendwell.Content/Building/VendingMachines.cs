/*
 * Makes three vending machines and shows on each whether there is money to take. Of places them,
 * and only the third moves with the stage, to the corridor's end. Machine puts a plain cabinet
 * under a hidden node that holds lit shelves and a coin, and its InteractableComponent shows or
 * hides that node as it is enabled or disabled. Shelves draws both the dim and the lit goods, so
 * they line up.
 */
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The building's money props. Every stage has as many, so that building a wing does not cut their rests short.</summary>
public static class VendingMachines
{
    private const float Width = 2.8f;
    private const float Height = 4.4f;
    private const float Depth = 1.8f;
    /// <summary>
    /// Just proud of the cabinet's face, at -0.92, so that panels do not share a plane with it.
    /// </summary>
    private const float Front = -Depth / 2 - 0.02f;

    /// <summary>
    /// Cabinet takes the first three for its buttons, so there must be at least that many. Shelves
    /// goes round them all.
    /// </summary>
    private static readonly Color[] Snacks = [Palette.Yellow, Palette.Coral, Palette.Green, Palette.Gem, Palette.Sky];

    /// <summary>
    /// Each machine is set half its depth off a wall's face, so that its back touches the wall.
    /// </summary>
    public static Node Of(int stage) => new Node("Vending machines").With(
        Machine(Palette.Coral).At(new(8.2f, 0, LobbyHall.Back - Depth / 2)),
        // On the control centre's low wall: on the east wall, the buttons down the right of a wide game window hid it.
        Machine(Palette.Sky).At(new(45.2f, 0, ControlCentre.South - WallThickness / 2 - Depth / 2)),
        Machine(Palette.Gem).At(new(3.4f, 0, Corridor.End(stage) - WallThickness - Depth / 2)));

    private static Node Machine(Color color)
    {
        // The lit shelves stand 0.08 in front of the dim ones and cover them whenever this node is
        // active.
        Node ready = new Node("Ready").Hidden().With(
            Model.Shared("Lit", kit => Shelves(kit.Surface(Materials.Screen), Color.Hex(0xfff6cf), Front - 0.08f, stocked: true)).ToNode(),
            Takings().At(new(0, Height + 1.3f, 0)));
        // The pick box is 6.6 high, so a tap on the coin, which hangs from 5.7, also counts. The
        // navigation area keeps to the cabinet's own footprint.
        Node machine = Model.Shared(color, kit => Cabinet(kit, color)).ToNode("Vending machine").With(
            ready,
            PickBox.Standing(Width + 0.8f, Height + 2.2f, Depth + 0.8f),
            NavArea.Furniture(default, Width, Depth),
            new InteractableComponent { OnScriptEnabled = () => ready.Active = true, OnScriptDisabled = () => ready.Active = false });
        machine.Tag = InteractableMoneyManager.VendingMachine;
        return machine;
    }

    /// <summary>A coin that bobs and sways above a machine with money in it.</summary>
    private static Node Takings() => new Node("Takings").With(Model
        .Shared("Coin", kit => kit.Surface(Materials.Indoors).ContactShade(0)
            .Push(default, pitch: -75)
            .Cylinder(default, 1, 0.3f, Color.Hex(0xffb31f), 14)
            .Surface(Materials.Screen)
            .Disc(new(0, 0.32f, 0), 0.8f, Color.Hex(0xffdf5e))
            .Flat(new(0, 0.34f, 0), Outline.Cross(0.95f), Color.Hex(0xf5a012))
            .Pop())
        .ToNode("Coin")
        .With(Feedback.Turning(2.4f, share => new Vector3(0, 45 + 22 * float.SinPi(2 * share), 0)).Forever()),
        Feedback.Moving(1.2f, share => new Vector3(0, 0.45f * Ease.Arch(share), 0)).Forever());

    /// <summary>
    /// Ends with the unlit shelves, whose goods are only a paler shade of the backing.
    /// </summary>
    private static void Cabinet(MeshKit kit, Color color)
    {
        kit.Surface(Materials.Indoors)
            .Box(default, new(Width, Height, Depth), color, 0.16f)
            .Panel(new(0, Height - 0.45f, Front), new(2.2f, 0.3f), Color.White, radius: 0.14f)
            .Panel(new(-0.3f, 0.7f, Front), new(1.7f, 0.5f), Palette.Ink, radius: 0.1f)
            .Panel(new(0.95f, 2.5f, Front), new(0.45f, 1.5f), Palette.Paper, radius: 0.1f)
            .Repeat(3, new(0, 0.4f, 0), (k, i) => k.Panel(new(0.95f, 2.1f, Front - 0.02f), new(0.22f, 0.2f), Snacks[i]))
            .BoxShadow(default, new(Width, Depth));
        Shelves(kit, Color.Hex(0x46527a), Front, stocked: false);
    }

    /// <summary>
    /// Draws on whatever surface the caller has chosen: Screen for the lit shelves, Indoors for the
    /// cabinet.
    /// </summary>
    private static void Shelves(MeshKit kit, Color back, float z, bool stocked)
    {
        kit.Panel(new(-0.3f, 2.4f, z), new(1.7f, 2.3f), back, radius: 0.1f);
        for (int i = 0; i < 9; i++)
        {
            // Nine goods share five colours, so the sixth starts again at the first.
            Color snack = stocked ? Snacks[i % Snacks.Length] : back.Lighter(0.18f);
            // Fills rows from the bottom. For i = 5 the column is 2 and the row 1, which gives x =
            // 0.22 and y = 2.4.
            kit.Panel(new(-0.82f + 0.52f * (i % 3), 1.68f + 0.72f * (i / 3), z - 0.03f), new(0.36f, 0.5f), snack);
        }
    }
}
