namespace Orvane;

/// <summary>The [MS-NRBF] record types that the writer uses.</summary>
internal enum RecordCode : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    String = 6,
    BinaryArray = 7,
    MemberReference = 9,
    Null = 10,
    MessageEnd = 11,
    Library = 12,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How [MS-NRBF] describes the type of a member.</summary>
internal enum MemberCode : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The [MS-NRBF] primitive types that saved records use.</summary>
internal enum PrimitiveCode : byte
{
    None = 0,
    Boolean = 1,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
    DateTime = 13,
    UInt32 = 15,
}
