/*
 * Draws the two ramp mouths and the lift house that the last level adds. Each shape is modelled
 * around its own origin, with its opening towards -z, and Underground turns it into place. In a
 * chain, Surface applies to the calls after it, so the parts in another material come last.
 */
using static Mendwell.Content.CarParkPlan;

namespace Mendwell.Content;

internal static partial class CarParkGrounds
{
    /// <summary>
    /// A yaw of 90 sends a shape's +z to the east and 270 sends it to the west, so the ramps' roofs
    /// run towards each other, from -33 to -21 and from 19 to 7. Gardens leaves these places and
    /// the lift's bare at the same level; a change to the plan's positions must keep both in step.
    /// </summary>
    private static MeshKit Underground(this MeshKit kit, Neighbourhood place) => kit
        .At(new(RampDown, 0, RampLine), 90, k => Ramp(k, place.Lawn.Darker(0.08f)))
        .At(new(RampUp, 0, RampLine), 270, k => Ramp(k, place.Lawn.Darker(0.08f)))
        .At(LiftDoor, 90, Lift);

    /// <summary>A tunnel's mouth at the origin, whose turfed roof sinks into the lawn towards +z.</summary>
    private static void Ramp(MeshKit kit, Color turf) => kit
        .Pave(new(0, 0, -2), new(5.6f, 4.4f))
        .Profile(default, [new(0, 0), new(RampLength, 0), new(RampLength, 0.4f), new(3, 4), new(0, 4)], 6.6f, Stone)
        .Profile(new(0, 0.2f, 0), [new(0.8f, 3), new(RampLength, 0), new(RampLength, 0.4f), new(3, 4), new(0.8f, 4)], 5.4f, turf)
        .Panel(new(0, 1.75f, -0.02f), new(5.2f, 3.5f), Palette.Ink)
        .BoxShadow(new(0, 0, RampLength / 2), new(6.6f, RampLength))
        .Surface(Materials.Lamp)
        .Repeat(7, Vector3.UnitX * 0.98f, (k, i) => k
            .Box(new(-2.94f, 3.5f, 0), new(0.98f, 0.75f, 0.8f), i % 2 == 0 ? Palette.Yellow : Palette.Ink));

    /// <summary>Its doors face -z, a step from the origin.</summary>
    private static void Lift(MeshKit kit) => kit
        .Tile(new(0, Paved, 1.5f), new(8, 9), Stone)
        .Box(new(0, 0, 3.8f), new(5.4f, 5.2f, 4.2f), Palette.Paper, 0.2f)
        .Box(new(0, 5.2f, 3.6f), new(6, 0.5f, 5.2f), Palette.Teal, 0.2f)
        .Panel(new(0, 2.15f, 1.68f), new(3.8f, 4.3f), Palette.Ink)
        .BoxShadow(new(0, 0, 3.8f), new(5.4f, 4.2f))
        .LightPool(default, new(8, 7), Palette.Yellow)
        .Surface(Materials.Window)
        .Mirrored(k => k
            .Panel(new(0.86f, 2.05f, 1.66f), new(1.6f, 4), Palette.Sky.Lighter(0.55f))
            .Panel(new(-2.72f, 3, 3.8f), new(2.6f, 2.6f), Palette.Sky.Lighter(0.3f), 90));
}
