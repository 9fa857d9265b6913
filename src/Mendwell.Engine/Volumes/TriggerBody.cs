namespace Mendwell.Engine;

/// <summary>Makes its node's position count in trigger volumes.</summary>
public sealed class TriggerBody : Component
{
    protected override void OnEnable() => Runtime.Get<TriggerWatch>().Bodies.Add(this);

    protected override void OnDisable() => Runtime.Get<TriggerWatch>().Bodies.Remove(this);
}
