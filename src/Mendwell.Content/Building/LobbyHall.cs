/*
 * Draws the lobby as one shared model and declares where people can walk in it. Model picks the
 * surface first, then lays the shell, reception and café, and hands the same part to
 * ControlCentre. The numbers on the wall screens are separate nodes from NumberScreens, which
 * reads the same Screens array as Reception so that label and screen stay together. Places takes
 * Desk, Desks and Back from here for its posts, balloon and tap areas, so moving a desk moves
 * those too.
 */
using static Mendwell.Content.FloorPlan;

namespace Mendwell.Content;

/// <summary>The first wing: the reception along its back wall, the centre of control in the far corner and a café beside it.</summary>
public static class LobbyHall
{
    public const int Desks = 5;
    public const float East = CorridorWidth / 2 + WingLength;

    /// <summary>The face of the back wall.</summary>
    public const float Back = WingDepth - WallThickness;

    public static readonly Vector3 DogBed = new(42.5f, 0, 3.2f);

    private const float West = CorridorWidth / 2;
    /// <summary>
    /// Also handed to each counter, and half of it sets where the blocked strip behind the desks
    /// begins.
    /// </summary>
    private const float DeskPitch = 5.4f;

    /// <summary>Between the places where the receptionists' timers show against the wall.</summary>
    private static readonly Vector3[] Screens = [new(19.4f, 3.55f, Back - 0.32f), new(30.2f, 3.55f, Back - 0.32f)];

    /// <summary>
    /// No range is checked. Desk(2) is at x = 14 + 5.4 * 2 = 24.8, the middle one of the five.
    /// </summary>
    public static Vector3 Desk(int index) => new(14 + DeskPitch * index, 0, 18);

    public static Node Model() => BuildingPart.Shared("Lobby", part =>
    {
        part.Kit.Surface(Materials.Indoors);
        Shell(part);
        Reception(part);
        Cafe(part);
        ControlCentre.Furnish(part);
    });

    /// <summary>
    /// The shift of 0.6 keeps the label off the teal figure: the label starts 0.6 left of the
    /// screen's middle, and the figure ends at 0.65.
    /// </summary>
    public static Node NumberScreens() => new Node("Number screens").With(Screens.Select(screen => WallSign.Of(
        new Label { FontSize = 72, Weight = FontWeight.ExtraBold, Color = Palette.Yellow },
        screen + new Vector3(0.6f, 0, 0),
        new(2.4f, 2.2f))));

    /// <summary>
    /// The back wall's centre line lies half a thickness inside the wing, which puts its face at
    /// Back. The east wall lies half a thickness outside, so its face is at East.
    /// </summary>
    private static void Shell(BuildingPart part) => part
        .Declare(NavKind.Floor, new(West, 0, 0), new(East, 0, WingDepth))
        .Tiles(new(West, 0, 0), new(ControlCentre.West, 0, 15))
        .Wall(new(West, 0, WingDepth - WallThickness / 2), new(East, 0, WingDepth - WallThickness / 2), TallWall)
        .Wall(new(East + WallThickness / 2, 0, -WallThickness / 2), new(East + WallThickness / 2, 0, WingDepth), TallWall)
        .Wall(new(West + 0.6f, 0, 0), new(East, 0, 0), LowWall);

    private static void Reception(BuildingPart part)
    {
        Color carpet = part.Style.Carpet;
        part.Chequer(new(West, 0, 15), new(ControlCentre.West, 0, WingDepth), carpet, carpet.Lighter(0.18f))
            .Paint(new(West, 0, 14.8f), new(ControlCentre.West, 0, 15.2f), part.Style.Trim, layer: 1)
            .Paint(new(21.6f, 0, 1.7f), new(36.8f, 0, 12.3f), Palette.Yellow.Lighter(0.2f), layer: 1, radius: 1.2f)
            .Paint(new(22.1f, 0, 2.2f), new(36.3f, 0, 11.8f), Palette.Yellow.Lighter(0.6f), layer: 2, radius: 0.9f)
            .Declare(NavKind.Wall, Desk(0) - new Vector3(DeskPitch / 2, 0, 0.4f), new(ControlCentre.West, 0, Back))
            .Put(GardenFittings.Keepsake(part.Place), new(8.4f, 0, 16.4f))
            .Put(HallFittings.Planter, new(37.9f, 0, 4), Fitting.FacingWest)
            .Put(HallFittings.Leaflets, new(20.5f, 0, 1.4f))
            .Put(HallFittings.Files, new(12.9f, 0, Back - 0.6f))
            .Put(HallFittings.Files, new(36.7f, 0, Back - 0.6f))
            .Put(HallFittings.Sideboard, new(Desk(2).X, 0, Back - 0.6f));

        for (int desk = 0; desk < Desks; desk++)
        {
            part.Put(HallFittings.Counter(DeskPitch, desk), Desk(desk));
            // Places.Reception stands the patient at this same offset of -2.3, so the two must
            // change together.
            part.Kit.Disc(Desk(desk) + new Vector3(0, 0.08f, -2.3f), 1.1f, Color.White);
        }

        part.Kit.Disc(new(14, 0.06f, 8), 4.6f, part.Style.Trim.Lighter(0.3f), 28)
            .Disc(new(14, 0.07f, 8), 4.1f, Color.White, 28)
            .At(new(14, 0.08f, 8), Entrance.Upright, kit => kit.Flat(default, Outline.Cross(5.6f), Palette.Teal.Lighter(0.3f)));
        // Two halves of two steps with two discs each make eight, at 1.6 and 4.8 to either side of
        // the rug's middle.
        part.Kit.At(new(29.2f, 0.08f, 7), rug => rug.Around(2, half => half.Repeat(2, new(3.2f, 0, 0), (k, _) => k
            .Disc(new(1.6f, 0, 2.2f), 0.9f, Color.White, 4)
            .Disc(new(1.6f, 0, -2.2f), 0.9f, Palette.Yellow.Lighter(0.3f), 4))));
        foreach (Vector3 screen in Screens)
            part.Kit.At(screen, WallArt.NumberScreen);
        // The emblem is 6 wide and so covers x from 21.8 to 27.8, which leaves 0.4 to the screen
        // on each side.
        part.Kit.At(new(Desk(2).X, 0, Back), WallArt.Emblem)
            .At(new(15.4f, 0, Back), WallArt.Clock)
            .At(new(33.8f, 0, Back), WallArt.Poster(0));
    }

    private static void Cafe(BuildingPart part) => part
        .Chequer(new(ControlCentre.West, 0, 0), new(East, 0, ControlCentre.South), HallFittings.Wood.Lighter(0.35f),
            HallFittings.Wood.Lighter(0.25f), width: 7.5f, depth: 1.3f)
        .Window(new(East, 0, 3.6f), Fitting.FacingWest)
        .Put(HallFittings.CafeTable, new(49.3f, 0, 3.2f))
        .Put(HallFittings.WaterCooler, new(East - 1, 0, 7.2f), Fitting.FacingWest)
        .Put(HallFittings.DogBed, DogBed);
}
