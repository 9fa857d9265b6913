/*
 * Builds the node trees for departments and workers from factory functions. Each one creates the
 * child nodes first and then the component that refers to them, so the component has its
 * references by the time it joins the root. The nodes it points to must also be put into the tree.
 */
namespace Mendwell.Content;

/// <summary>The working parts of a department and of one of its posts. Rooms and bodies are put into them as the game runs.</summary>
public static class Staffing
{
    public static Template Department { get; } = new(() =>
    {
        IconBalloonComponent balloon = Balloons.Upgrade();
        return new Node("Department").With(
            new Node("Status").As(out var status),
            new Node("Rooms").As(out var rooms),
            balloon.Node,
            new DepartmentComponent { tr_parent_departmentStatus = status, tr_parent_departmentRooms = rooms, comp_iconBalloon = balloon });
    });

    public static Template Worker { get; } = new(() =>
    {
        var root = new Node("Worker");
        // Starts hidden and empty. The component uses this one node both as the parent of the mesh
        // and as what it shows or hides.
        Node body = root.AddChild(new Node("Body").Hidden());
        WaitComponent timer = Balloons.Timer(Palette.Green);
        return root.With(timer.Node, new WorkerComponent
        {
            tr_parent_mesh = body,
            obj_renderer = body,
            tr_parent_effect = root.AddChild(new Node("Effects").With(Puffs.Payment().Node)),
            comp_wait = timer,
            OnVisibilityComponent = root.Add<OnVisibilityComponent>(),
            audio_reception_work_done = root.Add(new SoundSource { Volume = 0.5f }),
        });
    });
}
