namespace Mendwell;

/// <summary>The languages of the interface, by the codes that the save record stores.</summary>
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
