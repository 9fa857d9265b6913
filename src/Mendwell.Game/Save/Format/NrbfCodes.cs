namespace Mendwell;

/// <summary>The record kinds of [MS-NRBF] that we write.</summary>
internal enum RecordKind : byte
{
    Header = 0,
    ClassWithId = 1,
    ClassWithMembersAndTypes = 5,
    String = 6,
    BinaryArray = 7,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How [MS-NRBF] declares the type of a member or an element.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
