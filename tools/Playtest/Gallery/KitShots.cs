/*
 * Photographs a sheet, a dialog and a page filled with made-up content, so that the look of the
 * widgets can be judged without a game behind them. Each Sample method builds one screen from
 * Kit's factories; Stat and Upgrade fill in the texts of the tiles and rows. The sheet and the
 * dialog are laid over plain grass, while the page stands by itself.
 */
using Mendwell.Content;
using static Mendwell.Content.Kit;

namespace Mendwell.Playtest;

/// <summary>The widgets by themselves, with the longest words and the largest amounts that they must hold.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("kit-sheet", () => OverGrass(SampleSheet())),
        Shot.Of("kit-dialog", () => OverGrass(SampleDialog())),
        Shot.Of("kit-page", SamplePage),
    ];

    /// <summary>
    /// The grass fills the window on a canvas of its own and is added before the screen, which
    /// brings its own root.
    /// </summary>
    private static Node OverGrass(Node screen) => new Node().With(Pile(new Canvas(), Pile().OverWindow().On(null, Palette.Grass)), screen);

    /// <summary>
    /// Three upgrade rows show three states: one with a progress bar, one without its purchase
    /// button, and one with a level and a button that can't be pressed.
    /// </summary>
    private static Node SampleSheet()
    {
        Color color = Palette.Departments[0];
        Sheet sheet = new Sheet(Icons.Department(0), color).WithChip(Lettering(28).Showing("Level: 18"));
        sheet.Title.text = "Dermatology";
        UpgradeRow level = Upgrade(Icons.Up, color, "Improve department", "Each patient pays more", "1.204,00")
            .WithBar(Figure(26).Showing("Lv 10"), Figure(26).Showing("Lv 25"));
        level.Bar.Fill = 0.55f;
        // German words and a nine-digit price try the row's width, where a short English text
        // would fit anyway.
        UpgradeRow salary = Upgrade(Icons.Salary, color, "Gehälter erhöhen", "+5% Behandlungstempo für alle Ärzte", "999.999.999,00");
        salary.WithLevel().Level.text = "Lv 12";
        salary.Purchase.Button.Interactable = false;
        UpgradeRow hire = Upgrade(Icons.Doctor, color, "Hire a doctor", "Treat one more at a time", "9.500,00");
        // Hides the purchase part altogether, unlike the salary row, whose button stays in view
        // but is disabled.
        hire.Purchase.Active = false;
        return sheet.Show(
            new TextComponent(),
            Row(Stat(Icons.Money, "Income", "840,00/min"), Stat(Icons.Patient, "Patients", "24.00/min")),
            level,
            hire,
            salary);
    }

    private static Node SampleDialog()
    {
        var dialog = new Dialog(Palette.Gem);
        dialog.Title.text = "A present for you";
        return dialog.Show(
            new TextComponent(),
            Hero(Icon(Icons.Gift)),
            Body().Showing("The night shift clubbed together. <b>Go on, open it!</b>"),
            Well(Row(Icon(Icons.Gem, 72), Figure(56).Showing("+25"))),
            Row(
                PushButton("Later", Tone.White, Lettering().Showing("LATER")).Flexible(),
                PushButton("Open", Tone.Yellow, Icon(Icons.Video), Lettering().Showing("OPEN")).Flexible()));
    }

    /// <summary>
    /// Puts the input widgets, cards, buttons and icons on one scrolling list. The six tones make
    /// two rows of three, and the eleven departments three rows of four with the last place empty.
    /// </summary>
    private static Node SamplePage()
    {
        var page = new Page(Icons.Gear, Palette.Teal);
        page.Title.text = "Widgets";
        // As hands out the widget in mid-expression, so its state can be set here and the same
        // object placed in a card below. A second switch is left untouched to show beside this
        // one.
        Switch("On").As(out var on).IsSwitchOn = true;
        SliderBar("Volume").As(out var slider).Value = 0.7f;
        CheckBox("Tick").As(out var tick).IsOn = true;
        Tone[] tones = [Tone.Green, Tone.Yellow, Tone.Coral, Tone.Sky, Tone.Gem, Tone.Teal];
        return page.Show(new OrvaneEventSystem(), new ScrollList().Holding(
            CardRow(Icon(Icons.Music, 84), slider.Flexible()),
            CardRow(Heading().Left().Showing("Vibration").Flexible(), tick, Switch("Off"), on),
            Card(TextBox("Name", Caption().Showing("Your name")), Divider(), ProgressItem(Palette.Green)),
            Grid(3, [.. tones.Select(tone => PushButton("Tone", tone, Lettering().Showing("COLLECT")))]),
            Row(
                IconButton("Shop", Icons.Shop),
                IconButton("World", Icons.Globe).With(AlertMark()),
                Chip(Palette.Gem, Lettering(28).Showing("x3"))),
            Grid(4, [.. Enumerable.Range(0, 11).Select(i => Card(Tile(Icon(Icons.Department(i)), Palette.Departments[i])))])));
    }

    /// <summary>
    /// The nested initialisers assign to the Title and Value that the tile has already made, not to
    /// new ones; the constructor must have created them.
    /// </summary>
    private static StatTile Stat(Sprite icon, string title, string value) =>
        new(title, icon) { Title = { text = title }, Value = { text = value } };

    /// <summary>
    /// Sets the texts common to the sample rows. A caller then adds a bar or level, or changes
    /// Purchase, on the row returned.
    /// </summary>
    private static UpgradeRow Upgrade(Sprite icon, Color color, string title, string description, string price) => new(title, icon, color)
    {
        Title = { text = title },
        Description = { text = description },
        Purchase = { Title = { text = "UPGRADE" }, Value = { text = price } },
    };
}
