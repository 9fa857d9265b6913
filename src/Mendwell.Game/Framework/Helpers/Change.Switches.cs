namespace KeldHelpTo.Change;

public static partial class Change
{
    public static void ActiveObject(ref Node obj, bool condition) => obj.Active = condition;

    public static void ActiveObjects(IEnumerable<Node> objects, bool condition)
    {
        foreach (Node node in objects)
            node.Active = condition;
    }

    public static void ActiveObjects(IEnumerable<Component> arr, bool val) => ActiveObjects(arr.Select(component => component.Node), val);

    public static void ActiveObjectsExcept(ref Node[] arr, int index) => ActiveObjectsExcept(index, arr);

    /// <summary>Shows the node at the index and hides the others.</summary>
    public static void ActiveObjectsExcept(int index, params Node[] arr)
    {
        for (int i = 0; i < arr.Length; i++)
            arr[i].Active = i == index;
    }

    /// <summary>An effect that is playing is not restarted.</summary>
    public static void ActiveParticle(ParticleEmitter particle, bool condition)
    {
        if (!condition)
            particle.Stop();
        else if (particle.IsStopped)
            particle.Play();
    }

    public static void ActiveAudioSource(SoundSource audio, bool condition)
    {
        if (condition && !audio.IsPlaying)
            audio.Play();
        else if (!condition && audio.IsPlaying)
            audio.Stop();
    }

    /// <summary>Scenes are numbered in the order of the catalogue, after scene 0.</summary>
    public static void SceneTo(int index)
    {
        if (index == 0)
            SceneLoader.Restart();
        else
            SceneTo(Runtime.Catalogue.SceneNames.Where(name => name != Runtime.Catalogue.FirstScene).ElementAt(index - 1));
    }

    /// <summary>Loads a scene in place of every other.</summary>
    public static void SceneTo(string name)
    {
        foreach (LoadedScene scene in SceneLoader.Loaded.Reverse())
            SceneLoader.Unload(scene.Name);
        SceneLoader.Load(name);
    }

    public static void ToScene(int i) => SceneTo(i);

    public static void ToScene(string i) => SceneTo(i);
}
