/*
 * Photographs the departments' rooms, one sheet for each ward, and the icons of their tiers on one
 * more. Sheet sets the unstaffed room beside the tiers in use, and InUse adds a doctor and a
 * patient where RoomLayout puts them.
 */
using Mendwell.Content;

namespace Mendwell.Playtest;

/// <summary>Each department's room unstaffed and at every tier, with its doctor and a patient.</summary>
internal sealed class RoomShots : IShots
{
    public IEnumerable<Shot> Shots => Enumerable.Range(0, FloorPlan.Wards).Select(department =>
        Shot.OfWorld($"rooms-{department:00}", () => Sheet(department), zoom: 16, new(0, 2, 0)).Sized(1700, 1030))
        .Append(Shot.Of("rooms-tier-icons", TierIcons).Sized(540, 960));

    private static Node TierIcons()
    {
        // The icons run department by department, so with Rooms.Tiers columns a row is one
        // department, as long as each has that many tiers.
        IEnumerable<Sprite?> icons = DepartmentTable.All().SelectMany(data => data.departmentTiers).Select(tier => tier.spr_icon);
        RectNode grid = Kit.Grid(Rooms.Tiers, [.. icons.Select(icon => Kit.Pile(Kit.Icon(icon, 150)).Sized(150, 150))]);
        return Kit.Pile(new Canvas(), Kit.Pile().OverWindow().On(null, Palette.Paper), grid.OverWindow());
    }

    private static Node Sheet(int department)
    {
        // The two steps lie along the ground at right angles, turned 45 degrees to match the
        // camera, so that they read as across and up in the picture.
        Vector3 right = new(12.3f, 0, -12.3f);
        Vector3 up = new(7.6f, 0, 7.6f);
        Node[] rooms = [Rooms.Unstaffed(department), .. Enumerable.Range(0, Rooms.Tiers).Select(tier => InUse(department, tier))];
        // Two rows of three: room 0 goes left in the upper row and room 5 right in the lower.
        // There are six places, so with more than five tiers room 6 would land on room 3.
        for (int i = 0; i < rooms.Length; i++)
            rooms[i].LocalPosition = right * (i % 3 - 1) + (i < 3 ? up : -up);
        return new Node("Rooms").With(rooms);
    }

    private static Node InUse(int department, int tier)
    {
        RoomLayout layout = RoomLayout.Of(department);
        Node room = Rooms.Staffed(department, tier);
        // Varies the patient by room: department 2 at tier 3 takes number 14, wrapped round the
        // length of the cast.
        Node patient = Cast.Patients[(department + tier * 4) % Cast.Patients.Length].Build();
        patient.Get<Animator>()!.Play(HumanComponent.dic_humanAnimator_departmentContext[(DepartmentData.Type)department].ToString());
        Node doctor = Cast.Doctor(department).Build();
        return room.With(patient.At(layout.Patient, layout.PatientYaw), doctor.At(layout.Worker, layout.WorkerYaw));
    }
}
