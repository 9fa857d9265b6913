/*
 * Builds the node tree of a visitor: the root carries navigation, the trigger and the
 * HumanComponent, while the body, shadow and badge sit together under "Render". The body node is
 * left empty here.
 */
namespace Mendwell.Content;

/// <summary>A patient or a passer-by, before the manager gives it a body.</summary>
public static class Visitors
{
    public static Template Patient { get; } = new(() =>
    {
        var root = new Node("Patient");
        Node shadow = Person.Shadow();
        // Footwork goes on this node rather than the root, and is added last because it needs the
        // finished HumanComponent.
        Node render = root.AddChild(new Node("Render").With(new Node("Body").As(out var body), shadow, BusBadge.Build().As(out var badge)));
        WaitComponent patience = Balloons.Timer(Palette.Coral, height: 5.9f, scale: 0.72f);
        // The shadow must have a MeshRenderer, as its lookup is taken to succeed.
        root.With(patience.Node, new TriggerBody(), new HumanComponent
        {
            agent = root.Add<NavAgent>(),
            onVisibilityComponent = root.Add<OnVisibilityComponent>(),
            wait = patience,
            obj_parent_render = render,
            tr_parent_human = body,
            spriteRenderer_shadow = shadow.Get<MeshRenderer>()!,
            obj_vip_buss = badge,
            tr_parent_particles = root.AddChild(new Node("Effects").With(Puffs.Smoke().Node, Puffs.Healing().Node)),
            tr_parent_particles_status = root.AddChild(new Node("Emotes").With(Puffs.Angry().Node, Puffs.Happy().Node)),
        }.As(out var human));
        render.Add(new Footwork(human));
        return root;
    });
}
