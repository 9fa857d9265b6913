using EPointer.DepartmentInfo;
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>Presses on the real hospital that must, or must not, open a place.</summary>
public sealed class WorldTapTests
{
    [Theory]
    [InlineData("still", 0, true)]
    [InlineData("wobbling", 8, true)]
    [InlineData("flicked within a frame", 150, false)]
    [InlineData("dragged", 150, false)]
    public void A_press_on_a_department_opens_it_unless_it_dragged_the_camera(string how, float pixels, bool opens)
    {
        using var game = Play.From(Stage.Early).Start();
        Vector2 from = game.PointAt(Service.Department.Component(DepartmentData.Type.Department_0).pointer_departmentInfo.DepartmentInfo_InteractableDepartment());
        Vector2 to = from + new Vector2(0, pixels);
        Vector3 ground = CameraManager.EndPosHypotenuse;
        if (how == "dragged")
        {
            game.Drag(from, to, 0.2, fling: true);
        }
        else
        {
            // A quick player moves and lifts between two frames.
            Touches.Queue.Press(from);
            Touches.Queue.Move(to);
            Touches.Queue.Release(to);
        }

        game.Wait(1);
        Assert.Equal(opens, game.HasScene(SceneData.DepartmentModal));
        if (!opens)
            Assert.True(Vector3.Distance(ground, CameraManager.EndPosHypotenuse) > 3, "The drag did not pan the camera.");
    }
}
