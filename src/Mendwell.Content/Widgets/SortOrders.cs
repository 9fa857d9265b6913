namespace Mendwell.Content;

/// <summary>The order of every canvas of the game, from the back to the front.</summary>
public static class SortOrders
{
    public const int WorldTimer = 10;
    public const int WorldBalloon = 20;

    /// <summary>The area that closes a sheet lies under the HUD, so that the quests and offers stay within reach.</summary>
    public const int OutsideSheet = 90;

    public const int Hud = 100;

    /// <summary>The amount that rises from a payment passes over the HUD's quest cards, and under any screen.</summary>
    public const int WorldText = 150;

    /// <summary>Sheets, dialogs and pages share one order, which puts the one opened last in front.</summary>
    public const int Screen = 200;

    public const int TopBar = 300;
    public const int Celebration = 350;
    public const int Effects = 400;

    /// <summary>The head nurse's words stay readable through the confetti that she cheers with.</summary>
    public const int Tutorial = 500;
    public const int FlyingIcons = 550;

    /// <summary>The word on the save comes over the tutorial, which a new game opens with, and under the loading screen.</summary>
    public const int SaveNotice = 575;
    public const int Ad = 600;
    public const int Loading = 700;
    public const int SignIn = 750;
    public const int Splash = 800;
    public const int Notice = 850;
    public const int Spinner = 900;
    public const int TouchEffect = 950;
    public const int Blocker = 1000;

    /// <summary>The one thing of the game that can be tapped through the blocker.</summary>
    public const int QuestHand = 1050;

    /// <summary>The back key can ask to quit while the blocker is up, and the journey that raised it then waits for the answer.</summary>
    public const int Quit = 1075;

    public const int Console = 1100;
}
