namespace Mendwell;

/// <summary>Its node's children as a list of points: a route, a row of slots, places to wait. The list is made once.</summary>
public sealed class PointsComponent : Component
{
    private bool inited;
    private Node[] points = [];
    private PointsComponent[] groups = [];

    public Node[] Points => Ready.points;

    /// <summary>The children that are lists themselves.</summary>
    public PointsComponent[] PointsWithPoints => Ready.groups;

    public int Lenght => Points.Length;

    public int LenghtWithPoints => PointsWithPoints.Length;

    public Node First => Points[0];

    public Node Last => Points[^1];

    public int LastIndex => Lenght - 1;

    public PointsComponent FirstWithPoint => PointsWithPoints[0];

    public PointsComponent LastWithPoint => PointsWithPoints[^1];

    public int LastIndexWithPoint => LenghtWithPoints - 1;

    public Node? Parent => Node.Parent;

    // Another component of the same tree may ask before this one is enabled.
    private PointsComponent Ready
    {
        get
        {
            Init();
            return this;
        }
    }

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        points = [.. Node.Children];
        groups = [.. points.Select(point => point.Get<PointsComponent>()).OfType<PointsComponent>()];
    }

    public void CopyPointsInArr(ref PointsComponent[] array) => array = [.. array, .. PointsWithPoints];

    /// <param name="invert">Puts these points before the array's, and not after them.</param>
    public void CopyPointsInArr(ref Node[] array, bool invert = false) => array = invert ? [.. Points, .. array] : [.. array, .. Points];

    protected override void OnEnable() => Init();
}
