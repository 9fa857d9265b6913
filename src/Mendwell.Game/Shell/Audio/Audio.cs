/*
 * Gives the rest of the game named calls for its sounds and passes them on to AudioSystem, which
 * holds the sources and the mixer. Effects are played once at pitch 1, and music fades from one
 * clip to the next. Playing and volume calls do nothing while no AudioSystem exists, but Get needs
 * none.
 */
using static Mendwell.GeneralSounds;

namespace Service;

public static class Audio
{
    private static readonly GeneralSounds[] Buttons = [_10_Button_General, _8_Button_General_2, _9_Button_General_3];
    private static readonly GeneralSounds[] WelcomeMoney = [_32_Earn_Money_Welcome, _33_Earn_Money_Welcome];

    /// <summary>In seconds. Every count-up of money lasts as long as its sound.</summary>
    public static float Get_Lenght_Money_Counter => Get(_22_Money_Counter).Length;

    public static void Play(GeneralSounds g) => AudioSystem.PlaySound(g, 1, 0.2f);

    /// <summary>
    /// A clip with the same name as the one last asked for is ignored, so a repeated call does not
    /// restart the music.
    /// </summary>
    public static void Play(AudioClip clip) => AudioSystem.PlayMusic(clip);

    public static AudioClip Get(GeneralSounds g) => AudioSystem.GetSound(g);

    /// <summary>
    /// AudioSystem clamps percent to 0 to 1 and maps it to decibels: 0.7 gives 80 * 0.7 - 80 = -24.
    /// </summary>
    public static void SetVolumeMusic(float percent) => AudioSystem.SetMusic(percent);

    public static void SetVolumeSound(float percent) => AudioSystem.SetSound(percent);

    public static void Play_Sound_Button() => Play(KeldHelpTo.Get.Get.Any(Buttons));

    public static void Play_Sound_Earn_Money() => Play(_34_Money_Up_2);

    public static void Play_Sound_Money_Counter() => Play(_22_Money_Counter);

    public static void Play_Sound_Earn_Gems() => Play(_31_Earn_Gems);

    public static void Play_Sound_Rewards() => Play(_5_Button_Recompensa_Pantalla_Inicio);

    public static void Play_Sound_Earn_WelcomeScreenEarnMoney() => Play(KeldHelpTo.Get.Get.Any(WelcomeMoney));
}
