namespace Mendwell.Engine;

/// <summary>Keeps the map up to date, hands out paths and moves the agents.</summary>
internal sealed class NavWorld : FrameSystem
{
    // Counted in tiles and not in time, so that a run repeats on any machine.
    private const int SearchEffortPerFrame = 1500;
    private const int AreasCheckedPerFrame = 16;

    // Feeling for neighbours costs the square of a crowd, and a push changes slowly, so the agents take turns at it.
    private const float PushSeconds = 0.07f;
    private const int MostFramesAPush = 4;

    private readonly List<NavArea> areas = [];
    private readonly List<NavAgent> agents = [];
    private readonly NavMap map = new();
    private readonly Crowd crowd = new();
    private readonly PathFinder finder;
    private bool isStale;
    private bool hasChanged;
    private int checkedArea;
    private int servedAgent;
    private int arrivals;

    public NavWorld() => finder = new PathFinder(map);

    public NavMap Map
    {
        get
        {
            if (isStale)
            {
                (isStale, hasChanged) = (false, true);
                map.Build(areas);
            }

            return map;
        }
    }

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Add(NavArea area)
    {
        areas.Add(area);
        isStale = true;
    }

    public void Remove(NavArea area) => isStale |= areas.Remove(area);

    public void Add(NavAgent agent)
    {
        agent.Berth = 0.2f + arrivals++ % 7 * 0.25f;
        agents.Add(agent);
    }

    public void Remove(NavAgent agent) => agents.Remove(agent);

    protected internal override void Run()
    {
        NoticeMovedAreas();
        NavMap ground = Map;
        foreach (NavAgent agent in agents)
        {
            agent.CatchUp();
            if (hasChanged)
                agent.GroundChanged(ground);
        }

        hasChanged = false;
        ServePaths();
        if (GameTime.Delta <= 0)
            return;

        crowd.Gather(agents);
        int framesAPush = (int)Math.Clamp(PushSeconds / GameTime.Delta, 1, MostFramesAPush);
        for (int i = 0; i < agents.Count; i++)
        {
            NavAgent agent = agents[i];
            if (!agent.GivesWay)
                continue;

            if ((GameTime.Frame + i) % framesAPush == 0)
                agent.Feel(ground, crowd.PushOn(i), framesAPush * GameTime.Delta);
            agent.Move(ground, GameTime.Delta);
        }
    }

    private void NoticeMovedAreas()
    {
        for (int i = Math.Min(areas.Count, AreasCheckedPerFrame); i > 0 && !isStale; i--)
        {
            checkedArea = (checkedArea + 1) % areas.Count;
            isStale = areas[checkedArea].Patch != areas[checkedArea].Mapped;
        }
    }

    // In turn, so that nobody starves while the ground keeps changing.
    private void ServePaths()
    {
        finder.Effort = 0;
        for (int i = 0; i < agents.Count && finder.Effort < SearchEffortPerFrame; i++)
        {
            servedAgent = (servedAgent + 1) % agents.Count;
            if (agents[servedAgent].NeedsPath)
                agents[servedAgent].Plan(finder);
        }
    }
}
