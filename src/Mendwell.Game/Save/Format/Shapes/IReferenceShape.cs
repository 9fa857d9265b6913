namespace Mendwell;

/// <summary>The shape of an array or an object, whose record stands apart from what refers to it.</summary>
internal interface IReferenceShape
{
    void WriteRecord(NrbfWriter writer, object value, int id);

    object ReadRecord(object record);
}
