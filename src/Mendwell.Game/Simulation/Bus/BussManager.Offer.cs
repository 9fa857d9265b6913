/*
 * Carries out the player's answer to the offer of a waiting bus. OpenModalToCheckAds brings the
 * camera to the bus and then shows the question; a yes lets the passengers out one by one before
 * the bus leaves, a no sends it off at once. The results of an ad lead into the same two answers.
 */
using Status = Mendwell.VehicleComponent.Status;

namespace Mendwell;

// Each answer acts only on a bus that still waits for one.
public sealed partial class BussManager
{
    public void BUSS_InteractVisual()
    {
        Service.Audio.Play(GeneralSounds._7_Autobus);
        vehicle?.comp_interactable!.ScriptDisable();
    }

    public IEnumerator TargetAndReachBuss()
    {
        // Leaves before the block is set, so a missing bus cannot leave the screen blocked.
        if (!vehicle.Exists())
            yield break;

        Service.BlockUI.Block(true);
        yield return Service.Camera.Travel(vehicle.Node);
        CameraManager.TargetCamera = null;
        Service.BlockUI.Block(false);
    }

    public IEnumerator OpenModalToCheckAds(AskAdType type, Action? positive, Action? negative)
    {
        // A second request ends here, and neither of its callbacks is run.
        if (Service.Scene.Contains(SceneData.AskForAdsModal))
        {
            Supply.Print("ERR : VIP Está abriendo 2 veces", "red");
            yield break;
        }

        yield return TargetAndReachBuss();
        Service.Audio.Play(GeneralSounds._1_Abrir_Pantalla);
        yield return Service.Scene.Add(SceneData.AskForAdsModal);
        // The modal's manager can be found only once its scene has been added, hence the wait
        // above.
        Service.Scene.First(SceneData.AskForAdsModal, out AskForAdsModalManager? _)?.InitModal(type, positive, negative);
    }

    public void OnPositive_HUD_BUSS() => NextVehicleActionFromPark();

    public void OnNegative_HUD_BUSS()
    {
        if (IsBussReady)
            SendVehicleToExit();
    }

    public void OnNegative_HUD_BUSS_TIMEPASS()
    {
        if (!IsBussReady)
            return;

        vehicle!.comp_interactable!.ScriptDisable();
        vehicle.comp_interactable.OnInteraction = null;

        // Leaving switches the lights on; a second switch here would send it off dark.
        SendVehicleToExit();
    }

    public void OnAdsCompleted() => OnPositive_HUD_BUSS();

    public void OnAdsFailure() => OnNegative_HUD_BUSS();

    private void NextVehicleActionFromPark()
    {
        if (!IsBussReady)
            return;

        // Set before the passengers get out, which takes several frames, so the bus counts as
        // leaving all that time.
        vehicle!.CurrentStatus = Status.Exit;
        StartRoutine(GenerateHumansFromVehicle(vehicle).DoNext(SendVehicleToExit));
    }

    private IEnumerator GenerateHumansFromVehicle(VehicleComponent bus)
    {
        yield return null;
        for (int i = 0; i < humansToGenerate; i++)
        {
            // One failed passenger is logged and the loop goes on; uncaught, the exception would
            // end the routine and the bus would never be sent off. The yield stays outside because
            // C# allows none in a try that has a catch.
            try
            {
                manager_human.GenerateHumanByBuss(bus);
            }
            catch (Exception exception)
            {
                Supply.Print("Fallo en generar humano del BUS", "yellow");
                Log.Exception(exception);
            }

            yield return null;
        }
    }

    /// <summary>
    /// Needs a bus. The lights are toggled, not set, so this should run once for each departure.
    /// </summary>
    private void SendVehicleToExit()
    {
        vehicle!.comp_movement.Set(Bays.WayOut(Route));
        vehicle.ToggleLights();
        vehicle.CurrentStatus = Status.Exit;
    }
}
