namespace Mendwell.Content;

/// <summary>
/// Where doctor and patient are during a treatment, from the room's centre. Both face the camera's side, and the patient is near
/// enough to the door to count as arrived on crossing it. Every tier furnishes the room round the same two spots.
/// </summary>
public readonly record struct RoomLayout(Vector3 Worker, float WorkerYaw, Vector3 Patient, float PatientYaw)
{
    private static readonly RoomLayout[] Layouts =
    [
        new(new(1.4f, 0, 0.2f), 265, new(-1.2f, 0, -0.2f), 180), // Dermatology
        new(new(1.5f, 0, -0.9f), 275, new(-1.4f, 0, -0.4f), 180), // General Practice
        new(new(-1.2f, 0, 2.1f), 185, new(0.6f, 0, -0.5f), 270), // Eye Clinic
        new(new(-2, 0, 2), 185, new(1, 0, -0.7f), 270), // Psychology
        new(new(1.4f, 0, 0), 265, new(-1.2f, 0, -0.5f), 180), // Dentistry
        new(new(1.5f, 0, -0.4f), 270, new(-1.6f, 0, -0.4f), 180), // Laboratory
        new(new(2.6f, 0, -1.6f), 265, new(-1.2f, 0, -0.3f), 180), // Radiology
        new(new(1.6f, 0, -0.8f), 275, new(-1.2f, 0, -0.4f), 180), // Cardiology
        new(new(-1.4f, 0, 2.7f), 185, new(1.5f, 0, -0.9f), 272), // Pharmacy
        new(new(-0.9f, 0, 1.9f), 180, new(0, 0, -0.7f), 270), // Neurology
        new(new(-0.4f, 0, 1.9f), 180, new(0, 0, -0.6f), 270), // Surgery
    ];

    public static RoomLayout Of(int department) => Layouts[department];
}
