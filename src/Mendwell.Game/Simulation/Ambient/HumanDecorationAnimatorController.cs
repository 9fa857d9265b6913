/*
 * Puts a random human model in place, then repeats a round: choose a waypoint, walk there, play
 * one of its actions, wait for it to end. The set-up has to finish before the first round, since
 * it fills the waypoint list and the animator that the rounds use. A waypoint marked
 * IsEndAnimation ends the routine after its action, and the person stays there.
 */
namespace Mendwell;

/// <summary>Someone who is only there to be watched: walks from waypoint to waypoint and does something at each.</summary>
public sealed class HumanDecorationAnimatorController : Component
{
    /// <summary>
    /// Compared with a squared distance, so the reach is the root of 0.2, about 0.45 units.
    /// </summary>
    private const float ReachSquared = 0.2f;

    public required Node tr_parent_waypoint;
    public required Node tr_parent_model;
    public required NavAgent agent;

    /// <summary>Indoors, where night does not fall.</summary>
    public bool isVertexUnlit;
    public bool isSecuential;

    private ArrayHumansAnimation[] list_pointsPosition = [];
    /// <summary>
    /// Moved on before each walk, so in sequence the first goal is the waypoint after index 0.
    /// </summary>
    private int indexPointPosition;
    private Animator animator_human = null!;

    private float GetCurrentDelay => animator_human.StateSeconds;

    protected override void OnStart() => StartRoutine(InitializeHumanDecoration().DoNext(NewPosition()));

    private IEnumerator InitializeHumanDecoration()
    {
        yield return null;
        LocalData local = Service.Local.Get;
        Supply.Components(tr_parent_waypoint, out list_pointsPosition);
        Supply.ClearChilds(tr_parent_model);
        Node model = Get.Any(local.prefabs.pref_humans).Create(tr_parent_model);
        animator_human = model.Find<Animator>()!;
        animator_human.Controller = local.runtimeAnimCtrl_humanDecoration;
        model.Find<MeshRenderer>()!.Material = isVertexUnlit ? local.material.mat_V_Unlit : local.material.mat_V_Base;
    }

    private IEnumerator NewPosition()
    {
        ArrayHumansAnimation waypoint;
        do
        {
            indexPointPosition = isSecuential
                ? Know.NextIndex(true, list_pointsPosition.Length, indexPointPosition)
                : Know.DifferentIndex(list_pointsPosition.Length, indexPointPosition);
            waypoint = list_pointsPosition[indexPointPosition];
            animator_human.SetTrigger(nameof(ArrayHumansAnimation.AnimationActions.Moverse));
            // The wait below lets a frame pass before it first asks IsWalking, which gives the
            // agent time to set out.
            agent.Destination = waypoint.Node.Position;

            // In a crowd the agent may come to rest a little short.
            do
                yield return null;
            while (agent.IsWalking && Vector3.DistanceSquared(agent.Destination, agent.Node.Position) > ReachSquared);

            // Closes the gap left by the reach, so the action is played exactly on the waypoint
            // and facing its way.
            agent.Warp(waypoint.Node.Position);
            agent.Node.Rotation = waypoint.Node.Rotation;
            animator_human.SetTrigger(waypoint.GetTriggerAnimation());
            yield return Wait.RealSeconds(GetCurrentDelay);
        }
        while (!waypoint.IsEndAnimation);
    }
}
