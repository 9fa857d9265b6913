/*
 * Creates a floating text from its template and turns it to the camera; TextMeshAnimationComponent
 * then moves it.
 */
namespace Mendwell;

/// <summary>Floats texts, such as a payment, over the world.</summary>
public sealed class TextMeshManager : Component
{
    public required Template pref_textMeshAnimation;
    public required Node tr_parent_textMeshAnim;

    private static OrthoCamera cam => CameraSystem.Camera;

    public TextMeshAnimationComponent GenerateText(string content, Vector3 position, Quaternion rotation)
    {
        Node node = pref_textMeshAnimation.Create(tr_parent_textMeshAnim, position, rotation);
        TextMeshAnimationComponent text = node.Get<TextMeshAnimationComponent>()!;
        text.TextUI = content;
        // Comes after the content is set, because it poses the text at once and measures it to
        // keep it in view.
        text.SetPostion(position);
        node.Rotation = Maths.LookRotation(cam.Node.Forward);
        return text;
    }
}
