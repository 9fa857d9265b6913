namespace Mendwell;

/// <summary>A copy of some of a record's members that can be written back into one.</summary>
public interface IPatch<T>
{
    void Patch(ref T target);
}
