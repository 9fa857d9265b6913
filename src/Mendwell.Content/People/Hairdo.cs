/*
 * Chooses the hair mesh; Short gets the plain crop alone.
 */
namespace Mendwell.Content;

public enum Hairdo
{
    Short,
    Parted,
    Quiff,
    Bob,
    Long,
    Bun,
    Ponytail,
    Pigtails,
    Curls,
    Balding,
}
