namespace Mendwell.Engine;

/// <summary>A set of named groups, each with a level in decibels, behind one output gain.</summary>
public sealed class MixBoard(float outputDecibels, params string[] groupNames)
{
    private readonly Dictionary<string, MixGroup> groups = groupNames.ToDictionary(name => name, _ => new MixGroup(outputDecibels));

    public MixGroup this[string name] => groups[name];
}
