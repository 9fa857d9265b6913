namespace Mendwell;

/// <summary>A waypoint of a decorative person, with the things one might do there.</summary>
public sealed class ArrayHumansAnimation : Component
{
    public required AnimationActions[] Actions;

    /// <summary>The person stays here.</summary>
    public bool IsEndAnimation;

    /// <summary>Each is the name of an animator's trigger.</summary>
    public enum AnimationActions
    {
        Moverse,
        Compra_expendedora,
        Bebe_agua,
        Rascar_cabeza,
        Parado,
        Bosteza,
        Sentarse_sillon,
        Observar,
        Hablar_telefono,
        Mueve_brazos,
        Mueve_brazos2,
        Mueve_brazos3,
        Mueve_brazos4,
        Muerte_1,
        Muerte_2,
    }

    public int index { get; private set; }

    public string GetTriggerAnimation() => Actions[index = Get.ZeroMax(Actions.Length)].ToString();
}
