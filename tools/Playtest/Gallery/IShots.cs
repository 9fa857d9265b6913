namespace Mendwell.Playtest;

/// <summary>An area's pictures. The gallery finds every class that has them.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
