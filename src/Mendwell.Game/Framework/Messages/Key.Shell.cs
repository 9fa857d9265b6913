/*
 * Names the messages of the cheat panel, confetti and money effects, the frame-rate display,
 * pop-ups and cloud saving. They are plain constants with no state, and the type arguments that go
 * with a key are settled where it is subscribed and invoked, not here.
 */
namespace Mendwell;

public static partial class Key
{
    public const string Cheats_Initialize = "Cheats.Initialize";
    public const string Cheats_Toggle = "Cheats.Toggle";
    public const string Cheats_Generate_Button = "Cheats.Generate.Button";
    public const string Cheats_Generate_Slider = "Cheats.Generate.Slider";
    public const string Cheats_Generate_Input = "Cheats.Generate.Input";
    public const string Cheats_Generate_Text = "Cheats.Generate.Text";

    /// <summary>
    /// Only the last separator in the confetti texts is a dot; the underscores before it belong to
    /// the text.
    /// </summary>
    public const string UI_VFX_Confetti_Display = "UI_VFX_Confetti.Display";
    public const string UI_VFX_Confetti_Hide = "UI_VFX_Confetti.Hide";
    public const string UI_VFX_Confetti_HideDelay = "UI_VFX_Confetti.HideDelay";
    public const string OnRewardBenefit = "OnRewardBenefit";
    public const string UIFX_GenerateBurstMoney = "UIFX.GenerateBurstMoney";

    public const string FPS_VisualStatus = "FPS.VisualStatus";
    public const string FPS_Timer = "FPS.Timer";
    public const string FPS_Gen_New_Data = "FPS.Gen_New_Data";
    public const string FPS_ResetTimer = "FPS.ResetTimer";
    public const string OnLogLandmarkFTUE = "OnLogLandmarkFTUE";

    public const string OnClosePopUp = "OnClosePopUp";

    public const string BlockUI_Block = "BlockUI.Block";

    /// <summary>
    /// The text is spelled as the name is, and a handler that writes it out must match that
    /// spelling.
    /// </summary>
    public const string CloudSaving_OnSnapshoNotExist = "CloudSaving.OnSnapshoNotExist";

    public const string UI_GenerateUI_EpicBuff = "UI.GenerateUI.EpicBuff";
}
