using EPointer.Level;

namespace Mendwell;

/// <summary>Makes the building's centre of control and its balloon open the hospital overview.</summary>
public sealed class LevelManager : Module
{
    public required WorldManager manager_world;

    public void OpenLevelModal()
    {
        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        Service.Scene.Add(SceneData.ManagerModal).Coroutine();
    }

    protected override void OnCreate() => manager_world.OnChangeLevel += OnChangeLevel;

    protected override void OnSubscription(bool condition) => condition.Subscribe(ref Service.Data.OnSave, OnSave);

    private void OnChangeLevel(Pointer level)
    {
        foreach (InteractableComponent prop in Supply.Components(level.Level_ParentManagerInteractables(), out InteractableComponent[] _))
            prop.OnInteraction += OpenLevelModal;
        RefreshIconBalloon(level);
    }

    private void OnSave() => RefreshIconBalloon(manager_world.last_pointer_level);

    // The balloon offers the next department while the overview would let the player build it.
    private void RefreshIconBalloon(Pointer? level)
    {
        if (!level.Exists())
            return;

        IconBalloonComponent balloon = level.Level_IconBalloon();
        balloon.OnPressButtonContainer = OpenLevelModal;
        balloon.Display(UIData.IconType.Manager_LevelUp, !Service.Manager.IsBlockTime && Service.Manager.CanPurchaseNextDepartment);
    }
}
