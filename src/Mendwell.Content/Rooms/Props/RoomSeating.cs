/*
 * Builds a couch and chairs whose lying and sitting faces end at the Person heights, so that a
 * posed figure rests on them, and a stool that is placed freely. The chairs extend from the
 * person's origin towards -z. From tier 2 the couch and clinic chair stand on a Pedestal instead
 * of legs or a plain base, so body and support heights have to change together.
 */
using static Mendwell.Content.RoomStyle;

namespace Mendwell.Content;

/// <summary>What people lie and sit on, in the frame of the person, cut to the measures of the poses.</summary>
internal static class RoomSeating
{
    public static MeshKit Couch(this MeshKit kit, RoomStyle style)
    {
        kit.BoxShadow(default, new(2.4f, 4.8f)).Slab(new(0, 0.9f, 0), new(2.6f, Person.BedHeight - 0.9f, 5), style.Color, 0.4f, 0.12f, 2);
        kit.Box(new(0, Person.BedHeight, -1.7f), new(2, 0.16f, 1.3f), White, 0.12f)
            .Tile(new(0, Person.BedHeight + 0.01f, 0.6f), new(1.6f, 3.4f), White);
        // The pedestal's 0.92 overlaps the slab's underside at 0.9, so no gap shows. Lower tiers
        // get a rail from 0.7 to 0.9 on a support 0.7 high.
        if (style.Tier >= 2)
            return kit.Pedestal(style, new(2.9f, 5.3f), 0.92f);

        kit.Box(new(0, 0.7f, 0), new(2.5f, 0.2f, 4.9f), style.Frame);
        return style.IsHumble ? kit.Legs(new(2.1f, 4.4f), 0.7f, style.Frame) : kit.Box(default, new(2.2f, 0.7f, 4.2f), style.Body);
    }

    /// <summary>A moulded tray on a column, with a band of trim that glows at the last tier.</summary>
    public static MeshKit Pedestal(this MeshKit kit, RoomStyle style, Vector2 size, float height) => kit
        .Box(default, new(size.X * 0.7f, height - 0.4f, size.Y * 0.7f), Slate)
        .Slab(new(0, height - 0.28f, 0), new(size.X, 0.28f, size.Y), White, 0.5f, steps: 2)
        .Trim(style, trim => trim.Slab(new(0, height - 0.44f, 0), new(size.X + 0.1f, 0.16f, size.Y + 0.1f), style.Accent, 0.5f, steps: 2));

    public static MeshKit Legs(this MeshKit kit, Vector2 span, float height, Color color)
    {
        // The span runs between leg centres and a leg is 0.24 thick, so a span of 2.1 reaches 2.34
        // across.
        foreach (Vector3 foot in Outline.Rectangle(span).Ring(default))
            kit.Box(foot, new(0.24f, height, 0.24f), color);
        return kit;
    }

    public static MeshKit ClinicChair(this MeshKit kit, RoomStyle style)
    {
        // Moves the seat back so that its front edge lies at z = -0.35, just behind the person's
        // origin. The last Pop undoes it.
        kit.Push(new(0, 0, -1.1f)).BoxShadow(default, new(1.9f, 1.5f));
        kit.Box(new(0, 0.6f, 0), new(2, Person.SeatHeight - 0.6f, 1.5f), style.Color, 0.12f);
        kit.Box(new(0, 0.8f, -0.65f), new(2, 1.4f, 0.4f), style.IsHumble ? Wood : style.Color, 0.15f);
        if (style.Tier < 2)
            kit.Legs(new(1.6f, 1.2f), 0.6f, style.Frame);
        else
            kit.Pedestal(style, new(2.6f, 1.9f), 0.62f);

        if (!style.IsHumble)
            kit.Mirrored(side => side.Box(new(1.2f, 0.6f, -0.1f), new(0.36f, 0.85f, 1.4f), style.Tier < 3 ? style.Deep : White, 0.1f));
        if (style.Tier >= 3)
        {
            kit.Slab(new(0, 0.5f, -1.4f), new(2.8f, 3.2f, 0.5f), White, 0.25f, 0.15f, 1);
            // Tier 3 shows these side strips in unlit gold, and Trim lights them in neon at tier
            // 4.
            kit.Trim(style, trim => trim.Mirrored(side => side.Box(new(1.4f, 1, -1.3f), new(0.2f, 2.4f, 0.5f), style.Accent)));
        }

        return kit.Pop();
    }

    public static MeshKit EasyChair(this MeshKit kit, Color cover, Color cushion) => kit
        .BoxShadow(new(0, 0, -1.2f), new(2.8f, 1.8f))
        .Box(new(0, 0.1f, -1.05f), new(2, Person.SeatHeight - 0.1f, 1.4f), cushion, 0.14f)
        .Box(new(0, 0.1f, -1.95f), new(2.6f, 2.3f, 0.6f), cover, 0.24f)
        .Mirrored(side => side.Box(new(1.25f, 0.1f, -1.1f), new(0.55f, 1.3f, 1.6f), cover, 0.2f));

    /// <summary>
    /// The seat is put at 0.7 whatever the height of the given point, so that point needs a Y of 0
    /// for cone and seat to meet.
    /// </summary>
    public static MeshKit Stool(this MeshKit kit, RoomStyle style, Vector3 at) => kit
        .Cone(at, 0.5f, 0.7f, style.Frame, 0.12f, 6).Cylinder(at with { Y = 0.7f }, 0.65f, 0.28f, style.Color, 8, 0.1f).Spot(at, 1, 0.3f);
}
