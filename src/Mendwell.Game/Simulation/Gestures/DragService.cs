/*
 * Names the drag axes; their count sizes DragComponent's action arrays and loop.
 */
namespace Halvern.Relayor.Drag;

public static class DragService
{
    public static class Data
    {
        public const string X = "X";
        public const string Y = "Y";

        public static readonly string[] AXIS = [X, Y];
    }
}
