namespace Mendwell.Content;

/// <summary>The waiting seats, which a department adds as it hires. A seat faces -z.</summary>
public static class Seats
{
    public static Template In(Color color) => new(() => Model
        .Shared(color, kit => kit.Surface(Materials.Indoors).Add(Shape(color)).BoxShadow(default, new(1.8f, 1.3f), 0.5f))
        .ToNode("Seat")
        .With(NavArea.Furniture(new(0, 0, 0.4f), 2, 0.8f)));

    public static Action<MeshKit> Shape(Color color) => kit => kit
        .Mirrored(k => k.Box(new(0.95f, 0, 0), new(0.2f, 1.3f, 1.3f), HallFittings.Steel))
        .Box(new(0, Person.SeatHeight - 0.4f, -0.1f), new(1.8f, 0.4f, 1.5f), color, 0.14f)
        .Box(new(0, Person.SeatHeight, 0.68f), new(1.8f, 1.25f, 0.36f), color, 0.14f);
}
