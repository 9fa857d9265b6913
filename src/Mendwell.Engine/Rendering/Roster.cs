/*
 * Keeps members packed in a list, each holding its own index in Place, so that a removal needs no
 * search.
 */
using System.Runtime.InteropServices;

namespace Mendwell.Engine;

/// <summary>An unordered list that members join and leave in constant time.</summary>
public sealed class Roster<T> where T : class, IRostered
{
    private readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    internal void Add(T member)
    {
        member.Place = members.Count;
        members.Add(member);
    }

    internal void Remove(T member)
    {
        // Removing place 1 of 4 moves the member at 3 into 1, then drops the tail.
        T last = members[^1];
        last.Place = member.Place;
        members[member.Place] = last;
        members.RemoveAt(members.Count - 1);
    }
}
