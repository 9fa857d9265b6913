/*
 * Holds the looks of patients and staff as fixed tables, and hands them out as templates that
 * build a body when their lambda runs. Patients and the VIP go through Person.Build and come bare,
 * while staff go through Person.Indoors, which adds a shadow and the indoor material. Doctors and
 * receptionists are stored without their colour, and InColor puts it on inside the lambda; the
 * nurse is coloured once, when the class is initialised. Patients makes a new array of templates
 * at each read, so a caller that compares or keeps them should read it once.
 */
namespace Mendwell.Content;

/// <summary>Who there is: the patients, and each post's staff.</summary>
public static class Cast
{
    /// <summary>
    /// Psychology and Pharmacy are positions in DoctorLooks and Palette.Departments, which must run
    /// in the same order. Putting a row in front of either one means changing its number too, or
    /// another department takes over its default state.
    /// </summary>
    private const int Psychology = 3;
    private const int Pharmacy = 8;

    /// <summary>
    /// Static fields are initialised from top to bottom, and the tables below copy these colours as
    /// they are made. The colours must therefore stay above them; moved below, they would be read
    /// while still unset. That holds for White and Navy as well, which Staff reads.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xffdcb8);
    private static readonly Color Peach = Color.Hex(0xffc896);
    private static readonly Color Olive = Color.Hex(0xf0b37a);
    private static readonly Color Bronze = Color.Hex(0xd6925a);
    private static readonly Color Umber = Color.Hex(0xad7044);

    private static readonly Color Black = Color.Hex(0x35304a);
    private static readonly Color Brown = Color.Hex(0x6d4330);
    private static readonly Color Chestnut = Color.Hex(0xa5622f);
    private static readonly Color Ginger = Color.Hex(0xe8763a);
    private static readonly Color Blond = Color.Hex(0xf5c85a);
    private static readonly Color Silver = Color.Hex(0xd5d9e6);

    private static readonly Color White = Color.Hex(0xfafcff);
    private static readonly Color Denim = Color.Hex(0x4a6fb5);
    private static readonly Color Navy = Color.Hex(0x36426e);
    private static readonly Color Khaki = Color.Hex(0xc9a875);
    private static readonly Color Orange = Color.Hex(0xff9a3c);
    private static readonly Color Pink = Color.Hex(0xff8fc0);
    private static readonly Color Red = Color.Hex(0xec5562);
    private static readonly Color Plum = Color.Hex(0x8a5cc9);
    private static readonly Color Moss = Color.Hex(0x5f9e62);

    /// <summary>
    /// The arguments run skin, hairdo, hair, outfit, top, trousers. Each dress repeats the skin
    /// colour as its trousers, so the legs look bare. Accent is given where a cap, sun hat, beanie,
    /// backpack or tie needs it; the bandage has a fixed colour, and stripes without an accent are
    /// white.
    /// </summary>
    private static readonly Appearance[] PatientLooks =
    [
        new(Peach, Hairdo.Parted, Brown, Outfit.TShirt, Palette.Coral, Denim),
        new(Umber, Hairdo.Curls, Black, Outfit.Jumper, Palette.Yellow, Navy) { Shoes = White },
        new(Fair, Hairdo.Long, Blond, Outfit.Dress, Palette.Sky, Fair) { Shoes = Red },
        new(Olive, Hairdo.Short, Black, Outfit.Stripes, Palette.Green, Khaki) { Headwear = Headwear.Cap, Accent = Orange },
        new(Fair, Hairdo.Bun, Silver, Outfit.Dress, Palette.Gem, Fair) { Extras = Extras.Glasses, Stoop = 10, Size = 0.94f },
        new(Peach, Hairdo.Balding, Silver, Outfit.Jacket, Moss, Khaki) { Extras = Extras.Moustache, Stoop = 12, Size = 0.96f },
        new(Bronze, Hairdo.Pigtails, Brown, Outfit.Dress, Pink, Bronze) { Size = 0.76f, Shoes = White },
        new(Fair, Hairdo.Quiff, Ginger, Outfit.Stripes, Denim, Navy) { Extras = Extras.Plaster, Size = 0.78f },
        new(Olive, Hairdo.Bob, Black, Outfit.Jacket, Red, Navy),
        new(Bronze, Hairdo.Short, Black, Outfit.Jumper, Orange, Denim) { Extras = Extras.Beard },
        new(Peach, Hairdo.Ponytail, Chestnut, Outfit.TShirt, Palette.Green, Navy) { Extras = Extras.Backpack, Accent = Palette.Yellow },
        new(Umber, Hairdo.Short, Black, Outfit.Jacket, Denim, Navy) { Extras = Extras.Tie, Accent = Red },
        new(Fair, Hairdo.Short, Chestnut, Outfit.TShirt, Plum, Khaki) { Headwear = Headwear.Bandage },
        new(Olive, Hairdo.Long, Brown, Outfit.Dress, Palette.Coral, Olive) { Headwear = Headwear.SunHat, Accent = Color.Hex(0xf7e2a4) },
        new(Peach, Hairdo.Bob, Ginger, Outfit.Jumper, Moss, Denim) { Headwear = Headwear.Beanie, Accent = Red },
        new(Umber, Hairdo.Bun, Black, Outfit.Dress, Orange, Umber) { Shoes = White },
        new(Bronze, Hairdo.Balding, Silver, Outfit.Jumper, Palette.Sky, Navy) { Extras = Extras.Beard | Extras.Glasses, Stoop = 7 },
        new(Fair, Hairdo.Bob, Pink, Outfit.Stripes, Navy, Plum) { Shoes = White },
        new(Peach, Hairdo.Quiff, Blond, Outfit.TShirt, Red, Denim) { Extras = Extras.Plaster },
        new(Umber, Hairdo.Short, Black, Outfit.TShirt, Palette.Yellow, Denim) { Headwear = Headwear.Cap, Accent = Red, Size = 0.76f },
    ];

    /// <summary>Each department's doctor, before the department's colour goes on.</summary>
    private static readonly Appearance[] DoctorLooks =
    [
        Staff(Peach, Hairdo.Ponytail, Brown, Outfit.Coat, Headwear.ScrubCap, Extras.Badge),
        Staff(Umber, Hairdo.Short, Black, Outfit.Coat, Headwear.HeadMirror, Extras.Stethoscope),
        Staff(Fair, Hairdo.Bob, Ginger, Outfit.Coat, Headwear.None, Extras.Glasses | Extras.Badge),
        Staff(Peach, Hairdo.Balding, Silver, Outfit.Jacket, Headwear.None, Extras.Glasses | Extras.Beard),
        Staff(Olive, Hairdo.Short, Black, Outfit.TShirt, Headwear.ScrubCap, Extras.Mask),
        Staff(Bronze, Hairdo.Curls, Brown, Outfit.Coat, Headwear.None, Extras.Glasses | Extras.Badge),
        Staff(Fair, Hairdo.Short, Blond, Outfit.Coat, Headwear.ScrubCap, Extras.Badge),
        Staff(Olive, Hairdo.Long, Black, Outfit.Coat, Headwear.ScrubCap, Extras.Stethoscope),
        Staff(Umber, Hairdo.Bun, Black, Outfit.Coat, Headwear.NurseCap, Extras.Badge),
        Staff(Fair, Hairdo.Curls, Silver, Outfit.Coat, Headwear.None, Extras.Moustache | Extras.Badge),
        Staff(Bronze, Hairdo.Short, Black, Outfit.Dress, Headwear.ScrubCap, Extras.Mask),
    ];

    /// <summary>
    /// Receptionist picks a row by desk number and starts again after the last, so rows can be
    /// added or removed without touching the callers. Their tops and trousers get their colour only
    /// there.
    /// </summary>
    private static readonly Appearance[] ReceptionistLooks =
    [
        Staff(Peach, Hairdo.Bun, Chestnut, Outfit.Jacket, Headwear.Headset, Extras.Badge),
        Staff(Umber, Hairdo.Quiff, Black, Outfit.Jacket, Headwear.Headset, Extras.Badge),
        Staff(Fair, Hairdo.Ponytail, Blond, Outfit.Jacket, Headwear.Headset, Extras.Badge),
        Staff(Olive, Hairdo.Parted, Brown, Outfit.Jacket, Headwear.Headset, Extras.Glasses),
    ];

    /// <summary>
    /// A dress is not a coat, so InColor makes the top teal and the legs a darker teal. This is
    /// done once here, and Nurse uses the result as it is.
    /// </summary>
    private static readonly Appearance NurseLook =
        InColor(Staff(Bronze, Hairdo.Bun, Brown, Outfit.Dress, Headwear.NurseCap, Extras.None), Palette.Teal);

    /// <summary>
    /// Does not pass through InColor, so the suit stays navy and only the accent is teal. Shirt and
    /// shoes keep the defaults of Appearance.
    /// </summary>
    private static readonly Appearance ManagerLook = new(Olive, Hairdo.Parted, Silver, Outfit.Jacket, Navy, Navy)
    {
        Extras = Extras.Tie | Extras.Glasses,
        Accent = Palette.Teal,
    };

    /// <summary>
    /// The top hat takes its colour from Top, here a darker plum, and only its band takes the
    /// yellow accent. Sleeves are left null, so they follow the top.
    /// </summary>
    private static readonly Appearance VipLook = new(Peach, Hairdo.Short, Silver, Outfit.Coat, Plum, Navy)
    {
        Headwear = Headwear.TopHat,
        Extras = Extras.Tie | Extras.Sunglasses | Extras.Moustache,
        Accent = Palette.Yellow,
    };

    /// <summary>Bare bodies: whoever walks them about brings the shadow and chooses the material.</summary>
    public static Template[] Patients => [.. PatientLooks.Select(look => new Template(() => Person.Build(look)))];

    /// <summary>
    /// Bare like the patients, but made once, so each read returns the same Template.
    /// </summary>
    public static Template Vip { get; } = new(() => Person.Build(VipLook));

    /// <summary>
    /// The state is played as soon as the body is built, so it must be one that Poses.Controller
    /// knows. The same goes for the other staff.
    /// </summary>
    public static Template Nurse(string state = "Notes") => new(() => Person.Indoors(NurseLook, state));

    /// <summary>
    /// Uses ManagerLook as it stands, with no colour added on the way.
    /// </summary>
    public static Template Manager(string state = "Idle") => new(() => Person.Indoors(ManagerLook, state));

    /// <summary>
    /// With four looks, desk 5 gets row 5 % 4 = 1, the same person as desk 1. A negative desk
    /// leaves a negative remainder, and the lookup throws when the lambda runs.
    /// </summary>
    public static Template Receptionist(int desk, string state = "Type") =>
        new(() => Person.Indoors(InColor(ReceptionistLooks[desk % ReceptionistLooks.Length], Palette.Teal), state));

    /// <summary>Busy in the department's own way, unless another state is asked for.</summary>
    public static Template Doctor(int department, string? state = null) => new(() => Person.Indoors(
        InColor(DoctorLooks[department], Palette.Departments[department]),
        state ?? department switch { Psychology => "SitNotes", Pharmacy => "Negotiation", _ => "Work" }));

    /// <summary>
    /// White and Navy do not both last: InColor replaces the trousers in either case, and the top
    /// unless the outfit is a coat. A look made here should go through InColor before it is built,
    /// or its accent stays white too.
    /// </summary>
    private static Appearance Staff(Color skin, Hairdo hairdo, Color hair, Outfit outfit, Headwear headwear, Extras extras) =>
        new(skin, hairdo, hair, outfit, White, Navy) { Headwear = headwear, Extras = extras, Shoes = White };

    /// <summary>
    /// A coat stays white and shows the colour on shirt, sleeves and trousers; other outfits take
    /// it on the top, with trousers darkened by 0.3 to set them apart. Of the doctors, 3, 4 and 10
    /// wear no coat and go the second way. The with expression makes a copy, so the shared tables
    /// keep their own colours.
    /// </summary>
    private static Appearance InColor(Appearance look, Color color) => look.Outfit == Outfit.Coat
        ? look with { Shirt = color, Sleeves = color, Trousers = color, Accent = color }
        : look with { Top = color, Trousers = color.Darker(0.3f), Accent = color };
}
