namespace Mendwell.Content;

internal static class PlaceParts
{
    /// <summary>A figure whose picture jumps when a purchase changes it.</summary>
    public static T Status<T>(string name, Sprite icon) where T : StatusLine, new()
    {
        var tile = new StatTile(name, icon);
        tile.Picture.With(new PopOnChange(tile.Value));
        return tile.Driven<T>();
    }
}
