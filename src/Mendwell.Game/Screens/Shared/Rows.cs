namespace Mendwell;

public static class Rows
{
    /// <summary>Adds copies at the end, or removes the last rows, until a list has this many.</summary>
    public static void KeepRows(this Node list, int count, Template row)
    {
        for (int i = list.Children.Count; i < count; i++)
            row.Create(list);
        for (int i = list.Children.Count - 1; i >= count; i--)
            list.Children[i].Destroy();
    }
}
