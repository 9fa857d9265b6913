namespace Mendwell.Content;

/// <summary>The VIP's route runs down the lane in which the others queue. This pulls the car's body out to pass them.</summary>
internal sealed class QueueJumper(Node body) : Component
{
    private const float Swerve = 3.4f;
    private const float PullsOutOver = 25;
    private const float PullsInOver = 10;

    private float shown;

    protected override void OnLateFrame()
    {
        Vector3 at = Node.Position;
        float pulledOut = Maths.InverseLerp(-Site.RoadEnd, PullsOutOver - Site.RoadEnd, at.X);
        float onTheRoad = Maths.InverseLerp(Site.VisitorLane + PullsInOver, Site.VisitorLane, at.Z);
        float swerve = at.X < Site.CarParkIn + 1 ? Swerve * pulledOut * onTheRoad : 0;
        if (swerve != 0 || shown != 0)
            body.Position = at - Vector3.UnitZ * swerve;
        shown = swerve;
    }
}
