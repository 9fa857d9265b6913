/*
 * Writes a string in place as a record with its own id, or as a null record. It declares nothing
 * beyond its kind.
 */
namespace Mendwell;

internal sealed class StringShape : Shape<string?>
{
    public override string Name => "System.String";

    public override MemberKind Kind => MemberKind.String;

    public override void Declare(NrbfWriter writer) { }

    public override void Write(NrbfWriter writer, ref string? value)
    {
        if (value is null)
        {
            writer.Put(RecordKind.Null);
            return;
        }

        writer.Begin(RecordKind.String, writer.NewId());
        writer.PutText(value);
    }

    public override string? Read(object? found) => (string?)found;
}
