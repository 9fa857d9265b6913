namespace Mendwell;

/// <summary>How [MS-NRBF] declares the type of a member or an element.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
