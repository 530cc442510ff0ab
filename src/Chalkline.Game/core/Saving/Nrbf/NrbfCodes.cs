namespace Zorvane.Modules.SaveLoadSystem.Nrbf;

/// <summary>The first byte of each record in an MS-NRBF stream.</summary>
internal enum RecordCode : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Array = 7,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    FewNulls = 13,
    ManyNulls = 14,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How a class record declares a member, or an array its elements.</summary>
internal enum MemberCode : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The primitive types that a save record may hold.</summary>
internal enum PrimitiveCode : byte
{
    Boolean = 1,
    Byte = 2,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
}
