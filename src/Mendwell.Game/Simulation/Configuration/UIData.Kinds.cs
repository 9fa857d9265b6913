/*
 * Defines the keys and the element records for the lists in the other half of UIData: an enum
 * member picks the entry, and the record holds the font, colour or sprite to show.
 */
namespace Mendwell;

public sealed partial class UIData
{
    public enum FontType
    {
        POPPINS_REGULAR,
        POPPINS_MEDIUM,
        POPPINS_BOLD,
    }

    public enum FontColor
    {
        PRIMARY,
        SECONDARY,
        ACCENT,
        ERROR,
        TERTIARY,
        GEMS,
        BAR_PROGRESS_BACKGROUND,
        BAR_PROGRESS_VALUE,
        BLACK,
    }

    /// <summary>What an upgrade balloon can offer.</summary>
    public enum IconType
    {
        /// <summary>
        /// LevelManager shows this one on the hospital's balloon when the next department can be
        /// bought.
        /// </summary>
        Manager_LevelUp,
        Department_LevelUp,
        Department_AddWorker,
        Department_Boost,
        Parking_LevelUp,
        Parking_Boost,
        Reception_AddWorker,
        Reception_Boost,
    }

    public readonly record struct FontTypeElement(FontWeight font);

    public readonly record struct FontColorElement(Color color);

    /// <summary>
    /// The front sprite is optional, so code that draws an icon must allow for null there.
    /// </summary>
    public readonly record struct IconElement(Sprite? spr, Sprite? spr_front = null);

    public readonly record struct QuestElement(Sprite? spr);

    public readonly record struct AskAdTypeElement(Sprite? spr_bonusIcon);
}
