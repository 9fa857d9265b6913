/*
 * Registers the platform scenes in one of two ways. Those made of a single component give its type
 * and the scene's name; the others give the name and a method that builds the node. The blocker is
 * simple enough to be built here, while the dialogs and notices come from classes of their own.
 */
namespace Mendwell.Content;

/// <summary>The scenes of the modules that every other scene relies on.</summary>
public static class PlatformScenes
{
    public static void Register(Catalogue catalogue)
    {
        // With no builder passed, the type argument is what ties a scene to its component. A name
        // paired with the wrong type would still compile.
        catalogue.AddScene<ZKT.Scenes.Scenes_Module>(SceneData.ZKT_Scenes);
        catalogue.AddScene<ZKT.Addressable.Addressable_Module>(SceneData.ZKT_Addresables);
        catalogue.AddScene<ZKT.Localization.Localization_Module>(SceneData.ZKT_Localization);
        catalogue.AddScene<ZKT.InternetStatus.InternetStatus_Module>(SceneData.ZKT_InternetStatus);
        catalogue.AddScene<ZKT.TimeInGame.TimeInGame_Module>(SceneData.ZKT_TimeInGame);
        catalogue.AddScene<ZKT.RenderFrame.RenderFrame_Module>(SceneData.ZKT_RenderFrame);
        catalogue.AddScene<ZKT.Orvane_Notifications.Orvane_Notifications_Module>(SceneData.ZKT_Orvane_Notifications);
        catalogue.AddScene<ZKT.Mail.Mail_Module>(SceneData.ZKT_Mail);
        catalogue.AddScene<ZKT.BackBehaviour.BackBehaviour_Module>(SceneData.System_BackBehaviour);
        catalogue.AddScene<OrvaneEventSystem>(SceneData.System_OrvaneEvent);
        catalogue.AddScene<TimeInGameSystem>(SceneData.System_TimeInGame);
        catalogue.AddScene<InGameSecondsCounter_Module>(SceneData.InGameSecondsCounter);
        catalogue.AddScene<Module_Notifications>(SceneData.Module_Notifications);

        // The place for a phone's own objects. On a desktop the host has them all.
        catalogue.AddScene(SceneData.Module_Android, () => new Node(SceneData.Module_Android));
        // The builders from here on are passed as methods, not called, so no node is made in this
        // method.
        catalogue.AddScene(SceneData.Module_BlockUI, Blocker);
        catalogue.AddScene(SceneData.Module_SignIn, SignInScreen.Build);
        catalogue.AddScene(SceneData.System_ExitConfirm, QuitDialog.Build);
        catalogue.AddScene(SceneData.System_CheckConnection, NoConnectionDialog.Build);
        catalogue.AddScene(SceneData.System_SaveNotice, SaveNotices.Build);
        StringTables.Register(catalogue);
    }

    /// <summary>
    /// The canvas is caught in a local as the first argument is evaluated, and the module,
    /// evaluated last, reads it. The image is clear, so it covers the world without hiding it.
    /// </summary>
    private static Node Blocker() => new RectNode(SceneData.Module_BlockUI).With(
        new Canvas { SortOrder = SortOrders.Blocker }.As(out var canvas),
        new RectNode("Blocker").OverWindow().With(new Image { Color = Color.Clear }),
        new Module_BlockUI { _canvas = canvas });
}
