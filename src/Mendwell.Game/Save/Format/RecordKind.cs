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
