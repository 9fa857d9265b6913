namespace Mendwell.Content;

/// <summary>A patient or a passer-by, before the manager gives it a body.</summary>
public static class Visitors
{
    public static Template Patient { get; } = new(() =>
    {
        var root = new Node("Patient");
        Node shadow = Person.Shadow();
        Node render = root.AddChild(new Node("Render").With(new Node("Body").As(out var body), shadow, BusBadge().As(out var badge)));
        WaitComponent patience = Balloons.Timer(Palette.Coral);
        return root.With(patience.Node, new TriggerBody(), new HumanComponent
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
        });
    });

    private static Node BusBadge() => Model.Shared("BusBadge", kit => kit
        .Surface(Materials.Screen)
        .Cone(new(0, 5.3f, 0), 0.55f, 0.6f, Palette.Yellow, sides: 4)
        .Cone(new(0, 4.6f, 0), 0.02f, 0.7f, Palette.Yellow.Darker(0.12f), topRadius: 0.55f, sides: 4)).ToNode("Badge");
}
