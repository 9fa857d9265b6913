/*
 * Checks that a patient's last steps to the bed are shown as a walk, though its node gets there in
 * one jump. An early game runs until a human is on the way to a Department_0 worker, and then 150
 * frames are stepped singly, keeping the longest one-frame move of the node and of the rendered
 * body.
 */
using Mendwell.Playtest;

namespace Mendwell.Content.Tests;

public sealed class FootworkTests
{
    [Fact]
    public void A_patient_is_seen_to_cross_the_last_steps_to_the_bed()
    {
        using Play game = Play.From(Stage.Early).Start();
        game.WaitUntil(() => Approaching() is not null, 120);
        HumanComponent patient = Approaching()!;
        (float longestMove, float longestSeen) = (0, 0);

        for (int frame = 0; frame < 150; frame++)
        {
            (Vector3 at, Vector3 seenAt) = (patient.Node.Position, patient.ParentRender.Position);
            game.Frames(1);
            longestMove = Math.Max(longestMove, Vector3.Distance(at, patient.Node.Position));
            longestSeen = Math.Max(longestSeen, Vector3.Distance(seenAt, patient.ParentRender.Position));
        }

        Assert.Equal(HumanComponent.AnimatorParams.Sleep, patient.lastAnimator);
        // The node has to jump 3 to 7 units in one frame while the body moves at most 0.5.
        Assert.InRange(longestMove, 3, 7);
        Assert.InRange(longestSeen, 0, 0.5f);
        Assert.InRange(Vector3.Distance(patient.Node.Position, patient.ParentRender.Position), 0, 0.01f);
    }

    private static HumanComponent? Approaching() =>
        Service.World.Map.Node.FindAll<WorkerComponent>()
            .Where(worker => worker.TypeDepartment == DepartmentData.Type.Department_0)
            .Select(worker => worker.comp_humanInWorker)
            .FirstOrDefault(human => human is { ReachDestiny: false });
}
