namespace Mendwell;

/// <summary>Strips a tree of the components of the listed components' types when it is created, and then goes itself.</summary>
public sealed class DestroyerComponent : Component
{
    public Component[] comp_compsToCheck = [];
    public bool selfDestructGameObject;

    protected override void OnCreate()
    {
        foreach (Component listed in comp_compsToCheck)
        {
            foreach (Component found in Node.FindAll<Component>().Where(listed.GetType().IsInstanceOfType))
                found.Destroy();
            listed.Destroy();
        }

        if (selfDestructGameObject)
            Node.Destroy();
        else
            Destroy();
    }
}
