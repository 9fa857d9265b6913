namespace Mendwell;

/// <summary>The numbers are stored in the save file.</summary>
public enum DeviceLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Portuguese = 28,
    Spanish = 34,
}
