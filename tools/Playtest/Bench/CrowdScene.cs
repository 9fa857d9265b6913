/*
 * Builds a hall of 60 by 60 units with four wards along one side, fills it with walkers, and lays
 * a sheet of invitations over it. The mesh and the navigation areas are made in the same pass from
 * the same coordinates, so what is seen and what blocks the way stay together. Each walker carries
 * a component that sends it to a new random point whenever it stands still. The buttons on the
 * sheet add walkers to the same hall, so the crowd can grow while the scene runs.
 */
using Mendwell.Content;
using static Mendwell.Content.Kit;

namespace Mendwell.Playtest;

/// <summary>All of the engine at once, with no game: people walk round walls beneath a sheet whose buttons call more of them in.</summary>
public static class CrowdScene
{
    /// <summary>
    /// The hall runs from -30 to 30 on both axes. Four wards of 15 fill that width exactly, so a
    /// change to one of these numbers needs a matching change to the others.
    /// </summary>
    private const float Half = 30;
    private const float WardSide = 15;
    private const float WardFront = Half - WardSide;
    private const int Wards = 4;

    public static Node Build(int people)
    {
        Node hall = Hall();
        Template[] looks = Cast.Patients;
        // The looks are dealt out in turn, starting again after the last, so they appear in nearly
        // equal numbers whatever the size of the crowd.
        for (int i = 0; i < people; i++)
            hall.AddChild(Walker(looks[i % looks.Length]));
        return new Node("Crowd").With(Shot.CameraOn(new Vector3(-18, 0, -18), zoom: 62), hall, DepartmentList(hall, people));
    }

    private static Vector3 Anywhere() => new(Rng.Range(-Half, Half), 0, Rng.Range(-Half, Half));

    /// <summary>
    /// Arguments are evaluated from left to right, so the agent must come before the wanderer that
    /// receives it.
    /// </summary>
    private static Node Walker(Template look) => look.Build().At(Anywhere()).With(
        Person.Shadow(), new NavAgent { Speed = Rng.Range(4f, 6f) }.As(out var agent), new Wanderer(agent));

    private static Node Hall()
    {
        Node hall = new Node("Hall").With(NavArea.Floor(new(-Half, 0, -Half), new(Half, 0, Half)));
        return hall.With(Model.Build(kit =>
        {
            // The three layers of floor lie at heights 0, 0.02 and 0.04, since surfaces at one
            // height would compete for the same pixels.
            kit.Tile(default, new Vector2(2 * Half + 8), Palette.Disabled.Lighter(0.5f), 2);
            kit.Repeat(7, new Vector3(12, 0, 0), (row, _) => Tree(row, new(-Half - 6, 0, Half + 10)));
            kit.Repeat(6, new Vector3(0, 0, 12), (row, _) => Tree(row, new(Half + 10, 0, -Half - 2)));
            kit.Surface(Materials.Indoors).Tile(new(0, 0.02f, 0), new Vector2(2 * Half), Color.Hex(0xf6f0e2));
            Wall(new(-Half, 0, Half), new(Half, 0, Half), 5, Palette.Teal);
            Wall(new(Half, 0, -Half), new(Half, 0, Half), 5, Palette.Teal);
            Wall(new(-Half, 0, -Half), new(-Half, 0, Half), 0.8f, Palette.Teal);
            Wall(new(-Half, 0, -Half), new(Half, 0, -Half), 0.8f, Palette.Teal);
            Wall(new(-16, 0, -2), new(4, 0, -2), 2, Palette.Sky);
            Wall(new(14, 0, -20), new(14, 0, 2), 2, Palette.Coral);
            for (int i = 0; i < Wards; i++)
                Ward(-Half + i * WardSide, Palette.Departments[i]);

            // The left edges come out at -30, -15, 0 and 15. A ward builds only its left and front
            // walls: its right side is the next ward's left wall or, for the last, the outer wall.
            // The front wall starts 6 units in, which leaves the doorway; the first ward is open
            // from -30 to -24.
            void Ward(float left, Color color)
            {
                var bed = new Vector3(left + 9, 0, Half - 4);
                kit.Tile(new(left + WardSide / 2, 0.04f, Half - WardSide / 2), new Vector2(WardSide), color.Lighter(0.7f))
                    .Box(bed, new(3, Person.BedHeight, 5), color, 0.25f)
                    .Box(bed + new Vector3(0, Person.BedHeight, 1.6f), new(2.2f, 0.4f, 1.2f), Color.White, 0.15f);
                hall.Add(NavArea.Furniture(bed, 3, 5));
                Wall(new(left, 0, WardFront), new(left, 0, Half), 2, color);
                Wall(new(left + 6, 0, WardFront), new(left + WardSide, 0, WardFront), 2, color);
            }

            // Neither coordinate of the start may exceed that of the end, because the padding is
            // taken from the one and added to the other. The coloured band sticks out 0.1 further
            // than the white block, so it shows over the lowest 35 percent: 1.75 units of a wall 5
            // high. Navigation gets the line without padding.
            void Wall(Vector3 from, Vector3 to, float height, Color band)
            {
                kit.Block(from - new Vector3(0.3f, 0, 0.3f), to + new Vector3(0.3f, height, 0.3f), Color.White)
                    .Block(from - new Vector3(0.4f, 0, 0.4f), to + new Vector3(0.4f, height * 0.35f, 0.4f), band);
                hall.Add(NavArea.Wall(from, to));
            }
        }).ToNode());
    }

    private static void Tree(MeshKit kit, Vector3 at) => kit.Shadow(at, new(7, 7))
        .Cylinder(at, 0.5f, 3, Color.Hex(0x9a6a45)).Sphere(at + new Vector3(0, 5.5f, 0), 3.2f, Palette.Green);

    /// <summary>
    /// The rows share the captured head count, so invitations from different rows add up: after 300
    /// people, two clicks anywhere show 302.
    /// </summary>
    private static Node DepartmentList(Node hall, int people)
    {
        var count = new StatTile("Patients", Icons.Patient);
        count.Title.text = "Patients";
        count.Value.text = $"{people}";
        var sheet = new Sheet(Icons.Cross, Palette.Teal) { Title = { text = "Open day" } };
        return sheet.Show(new TextComponent(), Row(count), new ScrollList(480).Holding([.. Enumerable.Range(0, 11).Select(Invitation)]));

        UpgradeRow Invitation(int department)
        {
            var row = new UpgradeRow($"Ward {department + 1}", Icons.Department(department), Palette.Departments[department]);
            (row.Title.text, row.Description.text) = (row.Name, "Room for one more");
            (row.Purchase.Title.text, row.Purchase.Value.text) = ("INVITE", "0.00");
            row.Purchase.Button.Clicked += () =>
            {
                // Indexed without wrapping round, unlike the first crowd, so there must be a look
                // for each of the 11 rows.
                hall.AddChild(Walker(Cast.Patients[department]));
                count.Value.text = $"{++people}";
            };
            return row;
        }
    }

    private sealed class Wanderer(NavAgent agent) : Component
    {
        /// <summary>
        /// The built look must have an animator, or this throws. The random number differs from
        /// walker to walker, which keeps the crowd from moving as one.
        /// </summary>
        protected override void OnStart() => Node.Get<Animator>()!.Play("Move", Rng.Range(0f, 1f));

        protected override void OnFrame()
        {
            if (!agent.IsWalking)
                agent.Destination = Anywhere();
        }
    }
}
