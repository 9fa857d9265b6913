using ZKT.ExitConfirm;

namespace Mendwell.Playtest;

/// <summary>A player who takes over from the monkey, with only Escape and what can be seen, and expects a running hospital.</summary>
internal sealed class WayBack(Play game, Random random, Action reopen)
{
    private const int MostTries = 800;
    private const double PaymentSeconds = 900;
    private const double CalmSeconds = 2;
    private const double LongestTravelSeconds = 60;
    private const int MostInterruptions = 12;

    private static readonly string[] Overlays =
    [
        SceneData.MODAL, SceneData.Module_ChangeWorld, SceneData.ModuleLoadingSpinner, SceneData.Module_NoAvailableVideo,
        SceneData.Module_UI_TransactionPending,
    ];

    private static bool AsksToQuit =>
        Service.Scene.First(SceneData.System_ExitConfirm, out ExitConfirm_Module? _) is { canvasGroup.Alpha: > 0 };

    private static bool PointsAtSomething =>
        Service.Scene.First(SceneData.Module_UI_HandIndicator, out HandIndicatorComponent? _) is not null;

    public static bool IsOverlay(string scene) => Overlays.Any(scene.Contains);

    /// <summary>Whether the game has started and nothing lies over the hospital.</summary>
    public static bool IsClear(Play game) => game.HasStarted && !Service.Scene.Contains(Overlays) && !AsksToQuit && !PointsAtSomething;

    public void Check(bool untilPaid)
    {
        Expect("The camera never ends its travel.", () => Within(LongestTravelSeconds, () => !CameraManager.CameraIsTargeted));
        Expect("The world is hidden.", () => (OrthoCamera.Main!.CullingMask & LayerData.Default) != 0);
        Expect("Time stands still.", () => GameTime.Scale == 1);
        Expect("The HUD cannot be tapped.", () => Within(CalmSeconds, () => game.CanTap("Settings") && game.CanTap("Overview")));
        Expect("Something unseen covers the world.", () => OpenGround() is not null);
        Expect("The camera is locked.", CameraFollowsDrag);
        if (random.Next(3) == 0)
            Expect("The reception's screen does not open.", ReceptionOpens);
        if (untilPaid)
            Expect("No payment arrives.", PaymentArrives);
    }

    // A tutorial or an offer may come up by itself at any time, so a check only counts when nothing did.
    private void Expect(string otherwise, Func<bool> holds)
    {
        for (int attempt = 0; attempt < MostInterruptions; attempt++)
        {
            ClearTheView();
            if (holds())
                return;

            if (!Within(CalmSeconds, () => !IsClear(game)) && IsClear(game))
                break;
        }

        throw new PlayException(otherwise);
    }

    private void ClearTheView()
    {
        for (int tries = 0; !IsClear(game); tries++)
        {
            if (tries > MostTries)
                throw new PlayException("There is no way back to the hospital.");

            if (App.WantsToQuit)
                reopen();
            else if (AsksToQuit && game.CanTap("Stay"))
                game.Tap("Stay");
            else if (random.Next(2) == 0)
                game.Back();
            else if (Sight.Tappable.Where(IsInTheWay).ToArray() is { Length: > 0 } controls)
                game.Tap(Sight.AimAt(controls[random.Next(controls.Length)])!.Value);

            game.Wait(1);
        }
    }

    private static bool IsInTheWay(RectNode control) =>
        control.Scene?.Name is { } scene && (IsOverlay(scene) || scene is SceneData.Module_SignIn or SceneData.Module_UI_HandIndicator);

    /// <summary>Gives up early when something comes over the hospital.</summary>
    private bool Within(double seconds, Func<bool> condition)
    {
        for (double end = game.Host.Clock.Seconds + seconds; !condition(); game.Frames(5))
        {
            if (game.Host.Clock.Seconds >= end || !IsClear(game))
                return false;
        }

        return true;
    }

    private Vector2? OpenGround() => Enumerable.Range(-3, 7)
        .Select(step => (Vector2?)(game.Centre * new Vector2(1, 1 + step / 10f)))
        .FirstOrDefault(point => !PointerDispatcher.IsOverInterface(point!.Value));

    // Both ways, since the camera may be at the edge of the world.
    private bool CameraFollowsDrag() => new[] { game.Centre / 3, -game.Centre / 3 }.Any(pull =>
    {
        Vector3 before = game.Wait(0.5).Find<OrthoCamera>().Node.Position;
        if (OpenGround() is { } grip)
            game.Drag(grip, grip + pull, seconds: 0.1);
        return CameraManager.Enabled && !CameraManager.CameraIsTargeted && Vector3.Distance(before, OrthoCamera.Main!.Node.Position) > 0.5f;
    });

    private bool ReceptionOpens()
    {
        try
        {
            // In a sliver of a window the drags there are too many.
            game.Resize((int)PlaySetup.Portrait.X, (int)PlaySetup.Portrait.Y).TapReception().Back().Wait(0.5);
            return true;
        }
        catch (PlayException) when (!game.Host.Exceptions.Any())
        {
            return false;
        }
    }

    private bool PaymentArrives()
    {
        // Coins that are still in the air are no proof.
        game.Wait(CalmSeconds);
        double money = Service.Data.Get.GetCurrencyAmount;
        return Within(PaymentSeconds, () => Service.Data.Get.GetCurrencyAmount > money);
    }
}
